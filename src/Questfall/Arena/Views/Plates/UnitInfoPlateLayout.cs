/*
 * Builds the plate templates for heroes, enemies and bosses, which differ only in the pictures
 * they use. Build lays out the parts, Bar makes the two energy bars, and Picture finds each sprite
 * in one shared set. UnitInfoPlate later finds the bars and labels by the words hp, mana and
 * level, so the object names must keep them.
 */
using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;

namespace Questfall.Arena.Views.Plates;

/// <summary>The plates over the units: a level badge, and beside it the hit points over the mana.</summary>
public static class UnitInfoPlateLayout
{
    private const float TrackLeft = 26;
    private const float TrackRim = 3;

    /// <summary>
    /// The order here is also the order of the loaded sprites: Picture uses a name's index in this
    /// list to reach its sprite. A name that is not listed gives -1 and throws.
    /// </summary>
    private static readonly string[] Parts =
        ["HeroBadge", "EnemyBadge", "Track", "BossTrack", "HeroHealth", "EnemyHealth", "BossHealth", "Mana", "BossMana"];

    private static IReadOnlyList<Sprite> Pictures => field ??= Sprite.LoadTogether([.. Parts.Select(part => $"Effects/Plate/{part}")]);

    public static SceneObject ForHero() => Build("HeroBadge", "Track", "HeroHealth", "Mana");

    public static SceneObject ForEnemy() => Build("EnemyBadge", "Track", "EnemyHealth", "Mana");

    public static SceneObject ForBoss() => Build("EnemyBadge", "BossTrack", "BossHealth", "BossMana");

    /// <summary>
    /// The width follows the track picture, so a wider track makes a wider plate. The fade does not
    /// start by itself, because UnitInfoPlate resets and starts it on each Show.
    /// </summary>
    private static RectObject Build(string badge, string track, string health, string mana) =>
        new("Unit Info", Place.Center(TrackLeft + Picture(track).Size.X, 44).Pivoted(0.5f, 0.55f))
        {
            new SortingGroup { SortingLayer = SortingLayer.Foreground },
            new TweenAlpha { StartAlpha = 0, TargetAlpha = 1, Duration = 0.25f, TweenType = Ease.Linear, Autostart = false },
            new UnitInfoPlate(),
            new RectObject("Track", Place.Fill(TrackLeft, 5, 0, 5)) { new Image(Picture(track)) },
            Bar("HP Bar", health, top: 8, new EnergyBar { UseAdditionalDelayedBar = true, DelayedBarDelay = 0.5f }),
            Bar("Mana Bar", mana, top: 28, new EnergyBar()),
            new RectObject("Badge", Place.Left(-5, 40, 44)) { OnTop(new Image(Picture(badge))) },
            new RectObject("Level Label", Place.Left(0, 30, 26, down: -1)) { OnTop(new Label("", TextStyles.Plate)) },
            new RectObject("HP Label", Place.TopBand(4, 24, left: TrackLeft + 8, right: 4)) { OnTop(new Label("", TextStyles.Plate)) },
        };

    /// <summary>
    /// A bar starts at 26 + 3 = 29 from the left, inside the track's rim. The pivot of the inner
    /// part is on its left edge, which therefore stays put when the part is scaled.
    /// </summary>
    private static RectObject Bar(string name, string fill, float top, EnergyBar bar) =>
        new(name, Place.TopLeft(TrackLeft + TrackRim, top, Picture(fill).Size.X, Picture(fill).Size.Y))
        {
            bar.With(plain => plain.TargetColor = Color.White),
            new RectObject("inner", Place.Fill().Pivoted(0, 0.5f)) { new Image(Picture(fill)) },
        };

    // The bars are numbered with their unit, so what covers them takes the layer above.
    private static Renderer OnTop(Renderer part) => part.With(covering => covering.SortingLayer = SortingLayer.UI);

    // From one picture, so that the parts of a plate reach the graphics card together.
    private static Sprite Picture(string name) => Pictures[Array.IndexOf(Parts, name)];
}
