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

    /// <summary>In half plates: up before down, since below it would cover its own unit's face; a little sideways last.</summary>
    private static readonly Vector2[] Shifts =
    [
        new(0, 0), new(0, 1), new(0, 2), new(0, -1), new(0, 3), new(0, 4), new(0, -2), new(-1, 1), new(1, 1), new(-1, 2), new(1, 2),
        new(0, 5), new(0, 6), new(-2, 3), new(2, 3), new(0, -3),
    ];

    /// <summary>Keeps plates a little apart, so that the shake of a unit that is hit does not carry its plate over another.</summary>
    private const float ShakeRoom = 0.05f;

    private UnitBase unit = null!;
    private LabelSpace? space;
    private EnergyBar hpBar = null!;
    private EnergyBar manaBar = null!;
    private Label hpLabel = null!;
    private Label levelLabel = null!;

    /// <summary>Where it stands in the world, its level badge and numbers included.</summary>
    public Box Box => ((RectObject)Object).WorldRect;

    /// <summary>Shows the unit's numbers, at the place nearest to where it stands now that other plates leave free.</summary>
    public void Show(UnitBase shown, LabelSpace others)
    {
        unit = shown;
        space = others;
        Object.Position += others.Roomiest(Box.Grown(ShakeRoom), Shifts, Box.Size.Y / 2, this);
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
