using System.Diagnostics.CodeAnalysis;
using Questfall.Units.Entities;
using Questfall.Units.Templates;
using Questfall.Units.Values;

namespace Questfall.Units;

/// <summary>The combat model of one hero or enemy: who it is, its stats, hit points and mana, and what it carries.</summary>
public abstract partial class UnitBase(UnitTemplate template) : IGameEntity
{
    private int level;
    private double hp;
    private double mana;
    private Lifetime? battle;

    /// <summary>Carries the change, new minus old, also when that is 0.</summary>
    public event EventHandler<CustomEvents.DoubleEventArgs>? HpChanged;

    /// <summary>Carries the change, new minus old.</summary>
    public event EventHandler<CustomEvents.DoubleEventArgs>? ManaChanged;

    public event EventHandler<CustomEvents.IntEventArgs>? LevelChanged;

    /// <summary>Shared with the database and with every other unit made from it.</summary>
    public UnitTemplate UnitTemplate { get; } = template;

    /// <summary>The template of the unit's figure. A unit without one can be listed, but not shown.</summary>
    [AllowNull]
    public SceneObject UnitFullModel { get => field ?? throw new InvalidOperationException($"{Name} has no model."); protected set; }

    public string UID { get; private set; } = "";

    public string LookupID { get; private set; } = "";

    public string Name { get; private set; } = "";

    public UnitTemplate.UnitType UnitType { get; private set; }

    public Elements.Type UnitElement { get; private set; }

    /// <summary>Made when a new unit is set up; a loaded hero is given its own.</summary>
    public Currency TotalDamageDone { get; protected set; } = null!;

    /// <summary>The component that drives the unit while it is in a battle.</summary>
    public UnitController? UnitController { get; private set; }

    /// <summary>Setting it, even to the same level, works the stats out anew and heals the unit fully.</summary>
    public virtual int Level
    {
        get => level;
        set
        {
            level = value;
            AdjustValuesToLevel();
            LevelChanged?.Invoke(this, new CustomEvents.IntEventArgs { Value = value });
        }
    }

    public double HP
    {
        get => hp;
        set
        {
            var change = value - hp;
            hp = value;
            HpChanged?.Invoke(this, new CustomEvents.DoubleEventArgs { Value = change });
        }
    }

    public double Mana
    {
        get => mana;
        set
        {
            var capped = Math.Min(value, MaxMana);
            if (capped == mana)
            {
                return;
            }

            var change = capped - mana;
            mana = capped;
            ManaChanged?.Invoke(this, new CustomEvents.DoubleEventArgs { Value = change });
        }
    }

    /// <summary>The currency that counts a unit's damage.</summary>
    public static Currency NewDamageTotal(string lookupID, string uid) =>
        new($"TOTAL Unit Damage LookupID: {lookupID} UID: {uid}", true, 0);

    /// <summary>Whether a change of the hit points was a heal. One at full health counts, though it changes nothing.</summary>
    public bool WasHealedBy(double hpChange) => hpChange > 0 || (hpChange == 0 && HP == MaxHP);

    /// <summary>Enters a battle, at full health. The battle lasts as long as the controller does.</summary>
    public virtual void Init(UnitController unitController)
    {
        battle?.End();
        UnitController = unitController;

        var maxHP = GetMappableValue<IArithmeticDouble>(StatIDs.MaxHP);
        maxHP.ValueChanged += CapHP;
        battle = unitController.Lifetime.Nested();
        battle.OnEnd(() =>
        {
            maxHP.ValueChanged -= CapHP;
            LeaveBattle();
        });

        CapHP(this, EventArgs.Empty);
        RefreshRealValues();
    }

    public void Die()
    {
        HP = 0;
        Mana = 0;
    }

    /// <param name="uid">Empty for a new unit.</param>
    protected virtual void BaseSetup(int level, string uid)
    {
        if (UnitTemplate is null)
        {
            throw new InvalidOperationException("Template is null!");
        }

        LookupID = UnitTemplate.LookupID;
        if (uid == "")
        {
            if (level <= 0)
            {
                throw new ArgumentException("Level cannot be <= 0");
            }

            uid = Guid.NewGuid().ToString();
            TotalDamageDone = NewDamageTotal(LookupID, uid);
        }

        UID = uid;
        Name = UnitTemplate.Name;
        UnitType = UnitTemplate.Role;
        UnitElement = UnitTemplate.UnitElement;
        BaseAffectedUnitAmountPerAction = UnitTemplate.BaseAffectedUnitAmountPerAction;
        BaseArmor = UnitTemplate.BaseArmor;
        Level = level;

        if (Array.TrueForAll(ActiveAbilities, ability => ability is null))
        {
            FillSlotsWithBlanks();
        }
    }

    /// <summary>The unit's controller is gone. Only a unit that will fight again has anything to put right.</summary>
    protected virtual void LeaveBattle()
    {
        battle = null;
        UnitController = null;
    }

    private void CapHP(object? sender, EventArgs e)
    {
        if (HP > MaxHP)
        {
            HP = MaxHP;
        }
    }
}
