using System.Globalization;

namespace Questfall.Foundation.Widgets;

/// <summary>Treats the authored text of the label on its object as a template with the places {0}, {1} and so on.</summary>
public sealed class EventSetTextSimple : Component
{
    // Authored so that the copy of a filled label still has the template.
    [Authored]
    private string? savedString;

    private Label Label => field ??= Object.Get<Label>();

    /// <summary>Fills the template. If that has no places, the label shows the arguments alone.</summary>
    public void InsertArgsIntoText(params IReadOnlyList<string> args)
    {
        savedString ??= Label.Text;
        SetText(savedString.Contains('{')
            ? string.Format(CultureInfo.InvariantCulture, savedString, args.ToArray<object>())
            : string.Concat(args));
    }

    public void SetText(string text)
    {
        savedString ??= Label.Text;
        Label.Text = text;
    }

    protected override void OnCreated() => savedString ??= Label.Text;
}
