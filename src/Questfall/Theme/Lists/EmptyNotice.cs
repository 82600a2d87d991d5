namespace Questfall.Theme.Lists;

/// <summary>Says in the middle of a dark list why there is nothing in it, or what to do.</summary>
public sealed class EmptyNotice : RectObject
{
    public EmptyNotice(string name, Sprite icon, string text, float width = 520)
        : base(name, Place.Center(width, 180))
    {
        Add(new Icon("emblem", Place.Top(4, Metrics.Slot, Metrics.Slot), icon));
        Add(new Text("caption", Place.Fill(0, Metrics.Slot + Metrics.Margin, 0, 0), TextStyles.LightBody.Top(), text));
    }
}
