/*
 * Builds the den's window, hidden: the hero's stage on top and two lists below, each sliding in
 * from its own side. Common, Offer and Progress lie on one stage, and InvocationView switches them
 * on and off, so they may overlap as long as their modes differ. HBWitchesDenController and
 * InvocationView find the parts by name, which makes the names here part of their contract.
 */
using Questfall.Arena.Effects;
using Questfall.ArenaUI.Cards;
using Questfall.Shell.Interface;

namespace Questfall.HomeBase.Invoking;

/// <summary>The witches' den: the chosen hero above, and below it the free heroes beside those who are being invoked.</summary>
public static class WitchesDenLayout
{
    /// <summary>
    /// The inset of the stage within its panel. The lists add 4 to it for their lower edge.
    /// </summary>
    private const float Frame = 24;
    /// <summary>
    /// Shared by the pedestal, the empty stage, the illustration and the sparkle, so that they stay
    /// in line when the stand moves.
    /// </summary>
    private const float StandX = 168;
    /// <summary>
    /// Both lists start here, and their title planks rise 18 above it. The hero panel ends at
    /// Metrics.WindowTop + 516, so check this value when that height changes.
    /// </summary>
    private const float ListsTop = 658;
    private const string Explanation = "A hero gives up its levels and comes back rarer. The higher its level, the more stars it gains.";

    /// <summary>
    /// The explanation, the offer and the progress take turns in this one column.
    /// </summary>
    private static Place RightSide => Place.RightBand(16, 300, top: 58, bottom: 12);

    private static Place ActionPlace => Place.BottomBand(0, PriceButton.TallHeight, 24, 24);

    /// <summary>
    /// Ends 8 above the button of ActionPlace, whatever the button's height.
    /// </summary>
    private static Place SheetPlace => Place.Fill(0, 0, 0, PriceButton.TallHeight + 8);

    public static RectObject Build() => new RectObject("Panel Witches Den")
    {
        new Backdrop(),
        TopBarLayout.CurrencyBoards(),
        new Panel("SubPanel Highlighted Hero", Place.TopBand(Metrics.WindowTop, 516, 10, 10))
        {
            new Showcase("stage", Place.Fill(Frame), raysRight: -158)
            {
                new Picture("pedestal", Place.At(StandX, 326, 280, 112), Art.Pedestal),
                EmptyStageLayout.Build(new(StandX, 222), RightSide, "Invocation", Explanation, "Pick a hero"),
                Common(),
                Offer(),
                Progress(),
            },
            new Ribbon("Witches' Den"),
            new CloseButton(),
        }.SlidingFrom(Side.Top),
        List("SubPanel Hero Select List", Place.LeftBand(10, 498, ListsTop, 8), "Free heroes",
            new EmptyNotice("empty note", Icons.Helm, "No hero is free to be invoked.", width: 420)).SlidingFrom(Side.Left),
        List("SubPanel Hero Invoking List", Place.RightBand(10, 206, ListsTop, 8), "Invoking",
            new EmptyNotice("empty note", Icons.Hourglass, "Nobody\nyet", width: 140)).SlidingFrom(Side.Right),
    }.Hidden();

    private static RectObject Common() => new("Common")
    {
        new Icon("hero full illustration", Place.At(StandX, 188, 280, 280)),
        new Plank("name plate", Place.BottomLeft(100, 12, 224, 68), labelName: "hero name tag"),
        new IconButton("cancel button", Place.BottomLeft(14, 10, 76, 76), Icons.Back).GoingBack(),
    };

    private static RectObject Offer() => new("Pre Invocate", RightSide)
    {
        new Picture("sheet", SheetPlace, Art.Sheet)
        {
            // The old standing covers 18 to 96 and the new one 132 to 210. The arrow, from 95 to
            // 133, is centred at 114 in the gap between them, so move all three together.
            Standing("old", top: 18),
            Standing("new", top: 132),
            new Icon("arrow", Place.Top(95, 38, 38), Icons.ArrowDown).Pulsing(),
            new Icon("emblem", Place.Bottom(20, 40, 40, right: -74), Icons.Hourglass),
            new Text("time needed", Place.Bottom(20, 150, 40, right: 26), TextStyles.InkHeading.Left()),
        },
        new PriceButton("start button", ActionPlace, Icons.Gold, "Invoke", "gold costs"),
    };

    /// <summary>
    /// In the height of 78, the stars take 8 to 43 and the level tag 44 to 74, which leaves no room
    /// for a taller line.
    /// </summary>
    private static Picture Standing(string when, float top) => new("standing", Place.TopBand(top, 78, 20, 20), Art.Inset)
    {
        new Stars($"rating {when}", Place.Top(8, 210, 35)),
        new Text($"level tag {when}", Place.BottomBand(4, 30), TextStyles.Note),
    };

    /// <summary>
    /// Unlike Offer, it has no place of its own in the right column: the sparkle belongs on the
    /// stand, so only the inner side part goes to RightSide.
    /// </summary>
    private static RectObject Progress() => new("Invocating")
    {
        new RectObject("magic", Place.At(StandX, 206, 220, 220))
        {
            // Has to play on activation, because InvocationView only switches the progress part on
            // and off.
            EffectLibrary.Create("UI/Sparkle", "particles", playsOnActivation: true),
        },
        new RectObject("side", RightSide)
        {
            new Picture("sheet", SheetPlace, Art.Sheet)
            {
                // The rows follow each other from the top: 22 to 58, 64 to 128, 150 to 186 and 194
                // to 238.
                new Divider("Returns with", Place.TopBand(22, 36, 20, 20)),
                new Picture("standing", Place.TopBand(64, 64, 20, 20), Art.Inset) { new Stars("rating new", Place.Center(228, 38)) },
                new Divider("Time left", Place.TopBand(150, 36, 20, 20)),
                new Bar("time bar", Place.TopBand(194, 44, 22, 22), Palette.Experience),
            },
            new PriceButton("skip complete button", ActionPlace, Icons.Gems, "Finish now", "gem costs"),
        },
    };

    /// <summary>
    /// The notice is placed beside the list, because ShowNoteIfEmpty looks for it under the list's
    /// parent. The title plank grows with its text, with 76 to spare.
    /// </summary>
    private static Panel List(string name, Place place, string title, EmptyNotice whenEmpty) => new(name, place)
    {
        new LongList("list", Place.Fill(22, 40, 22, Frame + 4), HeroSlotLayout.Build("hero card")),
        whenEmpty,
        new Plank("title", Place.Top(-18, Typography.WidthOf(title, TextStyles.Heading) + 76, 64), title),
    };
}
