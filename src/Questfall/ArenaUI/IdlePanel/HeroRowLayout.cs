/*
 * Lays out one hero row: portrait, name and stars on the left, then the stats now, an arrow, and
 * the stats after collecting. Build makes the parts first and hands them to the slot, and Stats
 * does the same for the HeroStatBars in both blocks. BarLine sets the height of bars and icons
 * alike, so they stay level.
 */
using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;

namespace Questfall.ArenaUI.IdlePanel;

/// <summary>The row of an <see cref="ADUnitIdleProgressInfoSlot"/>.</summary>
public static class HeroRowLayout
{
    private const float BarsWidth = 188;
    private const float BarHeight = 30;

    /// <summary>
    /// The slot comes last because its properties take the parts captured above it.
    /// </summary>
    public static RectObject Build() => new Picture("hero row", Metrics.Cell(608, 142), Art.Inset)
    {
        new Portrait("portrait", Place.TopLeft(28, 6, 84, 84)).As(out var portrait),
        new Text("unit name", Place.TopLeft(6, 84, 128, 30), TextStyles.InkHeading).As(out var name),
        new Stars("rating", Place.TopLeft(10, 114, 120, 20)).As(out var stars),
        new Icon("emblem", BarLine(0, 136, BarHeight), Icons.Heart),
        new Icon("emblem", BarLine(1, 136, BarHeight), Icons.Mana),
        new Icon("emblem", BarLine(2, 136, BarHeight), Icons.Experience),
        Stats("old stats", Place.LeftBand(168, BarsWidth)).As(out var before),
        new Icon("arrow", Place.Left(361, 42, 42, down: 14), Icons.ArrowRight).Pulsing().As(out var arrow),
        Stats("new stats", Place.RightBand(Metrics.Gap, BarsWidth)).As(out var after),
        new ADUnitIdleProgressInfoSlot
        {
            FaceImage = portrait.Part<Image>("face icon"),
            NameTag = name.Get<Label>(),
            StarsBar = stars.Get<StarsBar>(),
            Arrow = arrow.Get<TweenScale>(),
            OldStats = before.Get<HeroStatBars>(),
            NewStats = after.Get<HeroStatBars>(),
        },
    };

    private static RectObject Stats(string name, Place place) => new(name, place)
    {
        new Text("unit level tag", Place.TopBand(6, 30), TextStyles.InkHeading).As(out var level),
        new Bar("hp bar", BarLine(0), Palette.HitPoints).As(out var hitPoints),
        new Bar("mana bar", BarLine(1), Palette.Mana).As(out var mana),
        new Bar("exp bar", BarLine(2), Palette.Experience, labelName: "label").As(out var experience),
        new HeroStatBars
        {
            LevelTag = level.Get<Label>(),
            HPBar = hitPoints.Get<EnergyBar>(),
            ManaBar = mana.Get<EnergyBar>(),
            ExpBar = experience.Get<EnergyBar>(),
        },
    };

    /// <summary>
    /// Lines are BarHeight plus 1 apart, below the level text: tops at 40, 71 and 102, the last
    /// ending at 132 inside the row's 142. An icon at x 136, as wide as a bar is high, ends at 166,
    /// just short of the bars at 168.
    /// </summary>
    private static Place BarLine(int line, float x = 0, float width = BarsWidth) =>
        Place.TopLeft(x, 40 + (line * (BarHeight + 1)), width, BarHeight);
}
