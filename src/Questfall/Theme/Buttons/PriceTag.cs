namespace Questfall.Theme.Buttons;

/// <summary>Shows a price on its button, and paints the button grey while the purse falls short. It never blocks a tap.</summary>
public sealed class PriceTag : Component
{
    private Currency? purse;
    private SceneObject? highlight;
    private double price;
    private bool looksAffordable = true;

    [Authored]
    public required Label Label { get; init; }

    public void Show(double amount, Currency paidFrom)
    {
        (price, purse) = (amount, paidFrom);
        Label.Text = GeneratorHelpers.FormatNumber(amount);
    }

    protected override void OnCreated() => highlight = Object.Query().NamedExactly("mask").IncludingHidden().FirstOrDefault();

    protected override void OnLateFrame()
    {
        // What the tutorial highlights is a gift, and must not look refused.
        var isAffordable = purse is null || purse.Amount >= price || highlight is { ActiveSelf: true };
        if (isAffordable != looksAffordable)
        {
            PushButton.Paint(Object.Get<Button>(), isAffordable ? ButtonColor.Gold : ButtonColor.Grey);
        }

        looksAffordable = isAffordable;
    }
}
