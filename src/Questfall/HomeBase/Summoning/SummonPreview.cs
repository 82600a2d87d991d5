/*
 * Fills the stage of the summon panel with one hero, or empties it. The parts are looked up by
 * name once, on construction, so the panel's tree must be built before. Show is the way in for
 * both cases: it removes the old figure, takes a new one from the pool if there is a hero, then
 * sets the explanation, name, bars and stars to match.
 */
using Questfall.Arena.Views;
using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.HomeBase.Summoning;

/// <summary>The summon panel's stage: one hero's figure, name, bars and grades.</summary>
public sealed class SummonPreview(SceneObject panelHighlightedUnit)
{
    private const float FigureScale = 1.75f;
    private const int FigureOrder = 5;

    /// <summary>
    /// Null while nobody is on the stand; the Hero property reads through it.
    /// </summary>
    private HBUnitController? highlightedHero;

    /// <summary>Whose figure is on the stand.</summary>
    public Hero? Hero => highlightedHero?.Unit as Hero;

    public Label NameTag { get; } = panelHighlightedUnit.Part<Label>("unit name");

    public EnergyBar HitPoints { get; } = panelHighlightedUnit.Part<EnergyBar>("hp bar");

    public EnergyBar Mana { get; } = panelHighlightedUnit.Part<EnergyBar>("mana bar");

    /// <summary>Lies over the empty bars and stars.</summary>
    private SceneObject Explanation { get; } = panelHighlightedUnit.Part("explanation");

    private SceneObject Stand { get; } = panelHighlightedUnit.Part<Image>("spawnpoint").Object;

    private StarsBar Attack { get; } = panelHighlightedUnit.Part("attack").FirstPart<StarsBar>();

    private StarsBar Defense { get; } = panelHighlightedUnit.Part("defense").FirstPart<StarsBar>();

    /// <summary>Shows a hero, or with null nobody.</summary>
    public void Show(Hero? hero)
    {
        RemoveFigure();
        if (hero is not null)
        {
            PlaceFigure(hero);
        }

        Explanation.SetActive(hero is null);
        NameTag.Text = hero?.Name ?? "";
        Fill(HitPoints, hero?.MaxHP);
        Fill(Mana, hero?.MaxMana);

        // Whole stars: the half of an odd sum is dropped.
        Attack.SetStars(hero is null ? 0 : (hero.DamagePerAttackGraded + hero.BasicAttackSwingDurationGraded) / 2);
        Defense.SetStars(hero is null ? 0 : (hero.MaxHPGraded + hero.ArmorGraded) / 2);
    }

    /// <summary>Shows nobody, without letting the bars run down.</summary>
    public void ClearAtOnce()
    {
        // The durations have to be zero while Show fills the bars, and are put back afterwards so
        // that the next hero's bars move as usual.
        var durations = (HitPoints.ScaleDuration, Mana.ScaleDuration);
        HitPoints.ScaleDuration = Mana.ScaleDuration = 0;
        Show(null);
        (HitPoints.ScaleDuration, Mana.ScaleDuration) = durations;
    }

    /// <summary>
    /// Takes away the figure alone; name, bars and stars stay until Show changes them. Clearing the
    /// field makes a second call harmless.
    /// </summary>
    public void RemoveFigure()
    {
        if (highlightedHero is not null)
        {
            Pool.Despawn(highlightedHero.Object);
        }

        highlightedHero = null;
    }

    /// <summary>
    /// A hero's bar is shown full, 250 of 250 for example. Null gives 0 of 1, an empty bar whose
    /// maximum is still above zero, and a blank label.
    /// </summary>
    private static void Fill(EnergyBar bar, double? full)
    {
        bar.Fill(full ?? 0, full ?? 1);
        if (full is null)
        {
            bar.LabelUI!.Text = "";
        }
    }

    /// <summary>
    /// Expects RemoveFigure to have run, or the earlier figure would stay on the stand with nothing
    /// left to despawn it by.
    /// </summary>
    private void PlaceFigure(Hero hero)
    {
        // A pooled figure may have stood here before, so the scale is taken from the hero's model
        // and not from the instance, where 1.75 would multiply with each use.
        var model = Pool.Instantiate(hero.UnitFullModel, Stand);
        (model.LocalPosition, model.LocalScale) = (Vector2.Zero, hero.UnitFullModel.LocalScale * FigureScale);

        // A figure that already has its controller keeps it, and Init binds it to the new hero.
        highlightedHero = model.TryGet<HBUnitController>() ?? model.AddComponent<HBUnitController>();
        highlightedHero.Init(hero);
        highlightedHero.UnitFXHandler.SetSortingLayers(UnitFXHandler.SortingLayer.UI, FigureOrder, incrementChildren: true);
        highlightedHero.UnitFXHandler.StartIdleAnimation();
    }
}
