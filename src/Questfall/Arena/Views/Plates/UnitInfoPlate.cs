using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Units;
using Questfall.Units.Values;

namespace Questfall.Arena.Views.Plates;

/// <summary>
/// The pooled plate over a unit's head, with its level, hit points and mana. It lets go of the unit when it is hidden. It keeps
/// to the unit's spot rather than to the swings of its figure, which would carry it over its neighbours' plates.
/// </summary>
public sealed class UnitInfoPlate : Component
{
    /// <summary>Lifts a plate over every figure and effect of the battlefield, but not over the world's blackout.</summary>
    private const int SortingLift = 50;

    private UnitBase unit = null!;
    private LabelSpace? space;
    private Vector2 rest;
    private EnergyBar hpBar = null!;
    private EnergyBar manaBar = null!;
    private Label hpLabel = null!;
    private Label levelLabel = null!;

    /// <summary>Where it stands in the world, its level badge and numbers included.</summary>
    public Box Box => ((RectObject)Object).WorldRect;

    /// <summary>Shows the unit's numbers, as near to where the plate stands now as the other plates leave room.</summary>
    public void Show(UnitBase shown, LabelSpace others)
    {
        unit = shown;
        space = others;
        rest = Object.LocalPosition;
        others.Add(this);

        var maxHP = unit.GetMappableValue<IArithmeticDouble>(StatIDs.MaxHP);
        var maxMana = unit.GetMappableValue<IArithmeticDouble>(StatIDs.MaxMana);
        ActiveLifetime.Listen<CustomEvents.DoubleEventArgs>(h => shown.HpChanged += h, h => shown.HpChanged -= h, (_, _) => ShowHP());
        ActiveLifetime.Listen<CustomEvents.DoubleEventArgs>(h => shown.ManaChanged += h, h => shown.ManaChanged -= h, (_, _) => ShowMana());
        ActiveLifetime.Listen<CustomEvents.IntEventArgs>(h => shown.LevelChanged += h, h => shown.LevelChanged -= h, (_, _) => ShowAll());
        ActiveLifetime.Listen(h => maxHP.ValueChanged += h, h => maxHP.ValueChanged -= h, (_, _) => ShowHP());
        ActiveLifetime.Listen(h => maxMana.ValueChanged += h, h => maxMana.ValueChanged -= h, (_, _) => ShowMana());
        FillAtOnce();

        var fader = Object.Get<TweenAlpha>();
        fader.Reset();
        fader.StartLerp(reverse: false);
    }

    /// <summary>Takes the plate back to where its unit would have it.</summary>
    public void GoToRest() => Object.LocalPosition = rest;

    /// <returns>The next free sorting order.</returns>
    public int SetSortingLayers(int startAtIndex)
    {
        Object.Get<SortingGroup>().SortingOrder = startAtIndex + SortingLift;
        hpBar.SetSortingLayers(startAtIndex, incrementChildren: true);
        return manaBar.SetSortingLayers(startAtIndex, incrementChildren: true);
    }

    protected override void OnDeactivated()
    {
        space?.Remove(this);
        space = null;
    }

    protected override void OnCreated()
    {
        hpBar = Object.Query<EnergyBar>().Named("hp").Single();
        manaBar = Object.Query<EnergyBar>().Named("mana").Single();
        hpLabel = Object.Query<Label>().Named("hp").Single();
        levelLabel = Object.Query<Label>().Named("level").Single();
    }

    private void FillAtOnce()
    {
        hpBar.Reset();
        manaBar.Reset();
        var durations = (hpBar.ScaleDuration, manaBar.ScaleDuration);
        hpBar.ScaleDuration = manaBar.ScaleDuration = 0;
        ShowAll();
        (hpBar.ScaleDuration, manaBar.ScaleDuration) = durations;
    }

    private void ShowAll()
    {
        ShowHP();
        ShowMana();
        levelLabel.Text = $"{unit.Level}";
    }

    private void ShowHP()
    {
        hpBar.Fill(unit.HP, unit.MaxHP);
        hpLabel.Text = GeneratorHelpers.FormatNumber(unit.HP);
    }

    private void ShowMana() => manaBar.Fill(unit.Mana, unit.MaxMana);
}
