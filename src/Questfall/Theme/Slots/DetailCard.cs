using Questfall.Foundation.Widgets;

namespace Questfall.Theme.Slots;

/// <summary>An item or ability in full, filled through its <see cref="DetailView"/>. It needs 300 x 190 or more.</summary>
public sealed class DetailCard : Picture
{
    private const float Inset = 18;
    private const float Indent = Inset + Metrics.Slot + Metrics.Gap;

    /// <summary>Makes a card that shows its <paramref name="prompt"/> for as long as it has nothing else to show.</summary>
    public DetailCard(string name, Place place, string prompt = "")
        : base(name, place, Art.Card)
    {
        Add(new Slot("icon bg", Place.TopLeft(Inset, Inset, Metrics.Slot, Metrics.Slot)).Hidden().As(out var slot));
        Add(new Text("name tag", Place.TopBand(Inset, 44, Indent, Inset), TextStyles.Button.Left()).As(out var title));
        Add(new Stars("rating", Place.TopLeft(Indent, Inset + 48, 168, 30)).Hidden().As(out var stars));
        Add(new Text("description tag", Place.Fill(Inset + 2, Indent - 6, Inset, Inset), TextStyles.LightNote.Left().Top())
            .As(out var text));
        Add(new Text("prompt", Place.Fill(Metrics.Padding), TextStyles.LightBody, prompt).As(out var hint));
        Add(new DetailView
        {
            Slot = slot.Get<SlotView>(),
            NameTag = title.Get<Label>(),
            Stars = stars.Get<StarsBar>(),
            DescriptionTag = text.Get<Label>(),
            Prompt = hint.Get<Label>(),
        });
    }
}
