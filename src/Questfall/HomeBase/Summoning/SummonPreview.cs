using Questfall.Arena.Views;
using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.HomeBase.Summoning;

/// <summary>The summon panel's stage: one hero's figure, name, bars and grades.</summary>
public sealed class SummonPreview(SceneObject panel)
{
    private const float FigureScale = 1.75f;
    private const int FigureOrder = 5;

    private HBUnitController? figure;

    /// <summary>Whose figure is on the stand.</summary>
    public Hero? Hero => figure?.Unit as Hero;

    public Label NameTag { get; } = Find<Label>(panel, "unit name");

    public EnergyBar HitPoints { get; } = Find<EnergyBar>(panel, "hp bar");

    public EnergyBar Mana { get; } = Find<EnergyBar>(panel, "mana bar");

    private SceneObject Stand { get; } = Find<Image>(panel, "spawnpoint").Object;

    private StarsBar Attack { get; } = Find<StarsBar>(Find<SceneObject>(panel, "attack"), "rating");

    private StarsBar Defense { get; } = Find<StarsBar>(Find<SceneObject>(panel, "defense"), "rating");

    /// <summary>Shows a hero, or with null nobody.</summary>
    public void Show(Hero? hero)
    {
        RemoveFigure();
        if (hero is not null)
            PlaceFigure(hero);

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
        var durations = (HitPoints.ScaleDuration, Mana.ScaleDuration);
        HitPoints.ScaleDuration = Mana.ScaleDuration = 0;
        Show(null);
        (HitPoints.ScaleDuration, Mana.ScaleDuration) = durations;
    }

    public void RemoveFigure()
    {
        if (figure is not null)
            Pool.Despawn(figure.Object);

        figure = null;
    }

    private static T Find<T>(SceneObject root, string name)
        where T : class => root.Query<T>().Named(name).IncludingHidden().Single();

    private static void Fill(EnergyBar bar, double? full)
    {
        bar.SetMaxValue(full ?? 1);
        bar.SetBar(full ?? 0);
        if (full is null)
            bar.LabelUI!.Text = "";
    }

    private void PlaceFigure(Hero hero)
    {
        var model = Pool.Instantiate(hero.UnitFullModel, Stand);
        (model.LocalPosition, model.LocalScale) = (Vector2.Zero, hero.UnitFullModel.LocalScale * FigureScale);

        figure = model.TryGet<HBUnitController>() ?? model.AddComponent<HBUnitController>();
        figure.Init(hero);
        figure.UnitFXHandler.SetSortingLayers(UnitFXHandler.SortingLayer.UI, FigureOrder, incrementChildren: true);
        figure.UnitFXHandler.StartIdleAnimation();
    }
}
