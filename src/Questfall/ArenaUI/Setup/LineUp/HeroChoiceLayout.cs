/*
 * Builds the hero chooser and the refusal notice as object trees that components later search by
 * part name. Choice puts the details card above a well that holds the hero list and two hints;
 * Notice starts hidden until LevelSpreadNotice shows it. Renaming a part here breaks the lookup in
 * the component that drives it.
 */
using Questfall.ArenaUI.Cards;

namespace Questfall.ArenaUI.Setup.LineUp;

/// <summary>The list of free heroes under the details of the tapped one, and the notice for one who is refused.</summary>
public static class HeroChoiceLayout
{
    private const float DetailsHeight = 156;
    /// <summary>
    /// LevelSpreadNotice.Show supplies the {0}: a spread of 10 reads "within 10 levels".
    /// </summary>
    private const string SpreadRule = "The heroes of a team must be within {0} levels of each other!";

    /// <summary>
    /// The well's top inset is the padding plus 156 plus 4, which leaves a gap of 4 under the
    /// details card. Only the "choose slot" hint starts visible.
    /// </summary>
    public static RectObject Choice(Place place) => new Panel("Hero Select Subpanel", place)
    {
        Details(Place.TopBand(Metrics.Padding, DetailsHeight, Metrics.Padding, Metrics.Padding)),
        new Picture("well", Place.Fill(Metrics.Padding, Metrics.Padding + DetailsHeight + 4, Metrics.Padding, Metrics.Padding), Art.Well)
        {
            new LongList("heroes", Place.Fill(2), HeroSlotLayout.Build("hero card")),
            Hint("choose slot hint", Icons.ArrowUp, "Tap a slot in the line-up\nto see who can fill it."),
            Hint("nobody free hint", Icons.Hourglass, "No other hero is free.\nSummon more at your base!").Hidden(),
        },
    }.SlidingFrom(Side.Bottom);

    /// <summary>
    /// LevelSpreadNotice moves this root by its own TweenPosition and swells the first TweenScale
    /// it finds. It takes the text setter with Single, so a second one in this tree would make Show
    /// throw.
    /// </summary>
    public static RectObject Notice(Place place) => new RectObject("Illegal Assignment Level Difference Board", place)
    {
        new LevelSpreadNotice(),
        new Picture("board", Place.Fill(), Art.Board)
        {
            new Icon("emblem", Place.Left(32, 84, 84, down: -4), Icons.Warning),
            new Text("reason", Place.Fill(128, 16, 32, 24), TextStyles.Button.Wrapping(), SpreadRule).AsTemplate(),
        }.Pulsing(1.06f),
    }.SlidingFrom(Side.Right).Hidden();

    /// <summary>
    /// The controller fills the four slots from ActiveAbilities[index + 1], so they show abilities
    /// 1 to 4. It also swaps "vacancy" against the hero's rating, abilities and button.
    /// </summary>
    private static Picture Details(Place place) => new("details", place, Art.Card)
    {
        new ADAreaSetupHighlightedUnitController(),
        new Portrait("portrait", Place.Left(18, 116, 116, down: -2)),
        new Text("name tag", Place.TopLeft(146, 14, 150, 36), TextStyles.Heading.Left()),
        new Text("level tag", Place.TopLeft(298, 16, 116, 36), TextStyles.Small.Right().Tinted(Palette.PaleGold)),
        new Stars("rating", Place.TopLeft(146, 50, 144, 24)),
        new Row("slots parent", Place.TopLeft(146, 78, 268, 60), gap: 9)
        {
            Enumerable.Range(0, 4).Select(_ => new Slot("slot", Metrics.Cell(60, 60))),
        },
        new TextButton("assign unit button", Place.Right(20, 168, 88), ButtonColor.Green, "Assign").WithHand(),
        new RectObject("vacancy")
        {
            new Icon("emblem", Place.Left(42, 68, 68, down: -2), Icons.Question),
            new Text("heading", Place.TopBand(32, 44, 156, 20), TextStyles.Heading.Left(), "Who will fight?"),
            new Text("advice", Place.TopBand(76, 36, 156, 20), TextStyles.LightNote.Left(), "Pick a slot, then a hero, then Assign."),
        },
    };

    /// <summary>
    /// Glow and emblem share the offset of -52, which keeps them concentric above the advice.
    /// </summary>
    private static RectObject Hint(string name, Sprite icon, string text) => new(name)
    {
        new Picture("light", Place.Center(220, 220, down: -52), Art.Glow, Palette.Gold.WithAlpha(0.3f)),
        new Icon("emblem", Place.Center(Metrics.Slot, Metrics.Slot, down: -52), icon),
        new Text("advice", Place.Center(520, 80, down: 46), TextStyles.LightBody, text),
    };
}
