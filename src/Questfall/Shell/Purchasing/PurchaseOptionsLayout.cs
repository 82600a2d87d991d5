/*
 * Lays out one button per currency beside the component that sells through them; PurchaseOptions
 * looks each button up by its currency, so all three have to be here.
 */
namespace Questfall.Shell.Purchasing;

/// <summary>The row of price buttons that carries a <see cref="PurchaseOptions"/>.</summary>
public static class PurchaseOptionsLayout
{
    /// <summary>
    /// Three buttons and the two gaps between them: 576 plus the gaps.
    /// </summary>
    public const float Width = (3 * ButtonWidth) + (2 * Metrics.Gap);
    public const float Height = PriceButton.TallHeight;

    private const float ButtonWidth = 192;

    public static RectObject Build(Place place) => new Row("price options", place)
    {
        new PurchaseOptions(),
        Option("Gold", Icons.Gold),
        Option("Shards", Icons.Shards),
        Option("Gems", Icons.Gems),
    };

    private static PriceButton Option(string currency, Sprite icon) =>
        new PriceButton($"BG {currency}", Metrics.Cell(ButtonWidth, Height), icon, currency).WithHand();
}
