using Questfall.Foundation.Widgets;

namespace Questfall.Theme.Basics;

/// <summary>A label.</summary>
public sealed class Text : RectObject
{
    public Text(string name, Place place, TextStyle style, string text = "")
        : base(name, place) => Add(new Label(text, style));

    /// <summary>Makes its text a template with the places {0}, {1} and so on.</summary>
    public Text AsTemplate() => this.Holding(new EventSetTextSimple());

    /// <summary>Lets it be revealed letter by letter.</summary>
    public Text Typed() => this.Holding(new TextRevealScroller());
}
