/*
 * Keeps a unit's numbers in two layers. The base stats are copied from the template by
 * ResetValuesToBase and multiplied by the role's growth in AdjustValuesToLevel, which ends by
 * calling RefreshRealValues to write them into the live stats. Those sit in one dictionary, and
 * the properties are typed views of it. Cast time and pause are derived from the swing. Nothing
 * here watches Level, so AdjustValuesToLevel has to be called after it changes.
 */
using Questfall.Units.Values;

namespace Questfall.Units;

// The base stats grow from the template with the level; the live stats start from them and carry the buffs.
public abstract partial class UnitBase
{
    /// <summary>
    /// Limits BaseArmor only; the live Armor may exceed it through buffs.
    /// </summary>
    public const int MaxArmor = 1000;

    private const float FastestSwing = 0.6f;
    private const float SlowestSwing = 4;
    private const float TopSpeed = 1000;
    private const float OrdinarySpeed = 100;

    /// <summary>
    /// Keyed by the names in StatIDs. The values differ in number type, so they are held by their
    /// common interface and cast on request.
    /// </summary>
    private readonly Dictionary<string, IGameValue> stats = [];
    /// <summary>
    /// Both delegates are kept after the first refresh, so later ones pass on the same instance.
    /// </summary>
    private Func<IArithmeticFloat>? castFromSwing;
    private Func<IArithmeticFloat>? pauseFromCast;

    public double BaseMaxHP { get; protected set; }

    public double BaseMaxMana { get; protected set; }

    public double BaseDamagePerAttack { get; protected set; }

    public double BaseSpellPower { get; protected set; }

    public double BaseCritChance { get; protected set; }

    public float BaseActionSpeed { get; protected set; }

    /// <summary>
    /// ResetValuesToBase and the growth by level leave this and BaseArmor untouched.
    /// </summary>
    public int BaseAffectedUnitAmountPerAction { get; private set; }

    public int BaseArmor { get; private set; }

    /// <summary>
    /// Reads with the buffs but writes beneath them, as the other live stats do. Under a buff of
    /// +100, writing 1000 reads as 1100; writing that back would count the buff twice and read as
    /// 1200.
    /// </summary>
    public double MaxHP { get => Double(StatIDs.MaxHP).Value; set => Double(StatIDs.MaxHP).UnmodifiedValue = value; }

    public double MaxMana { get => Double(StatIDs.MaxMana).Value; set => Double(StatIDs.MaxMana).UnmodifiedValue = value; }

    public double SpellPower { get => Double(StatIDs.SpellPower).Value; set => Double(StatIDs.SpellPower).UnmodifiedValue = value; }

    public double CritChance { get => Double(StatIDs.CritChance).Value; set => Double(StatIDs.CritChance).UnmodifiedValue = value; }

    public int Armor { get => Int(StatIDs.Armor).Value; set => Int(StatIDs.Armor).UnmodifiedValue = value; }

    public float PostActionCD { get => Float(StatIDs.PostActionCD).Value; set => Float(StatIDs.PostActionCD).UnmodifiedValue = value; }

    public double DamagePerAttack
    {
        get => Double(StatIDs.DamagePerAttack).Value;
        set => Double(StatIDs.DamagePerAttack).UnmodifiedValue = value;
    }

    /// <summary>Taken off every physical hit, before the armour.</summary>
    public double BlockPhysical
    {
        get => Double(StatIDs.BlockPhysical).Value;
        set => Double(StatIDs.BlockPhysical).UnmodifiedValue = value;
    }

    public int AffectedUnitAmountPerAction
    {
        get => Int(StatIDs.AffectedUnitAmountPerAction).Value;
        set => Int(StatIDs.AffectedUnitAmountPerAction).UnmodifiedValue = value;
    }

    public int DamageReducePercentage
    {
        // Only the written value is held to 0 to 100; what buffs make of it is not checked here.
        // RefreshRealValues resets neither this nor BlockPhysical.
        get => Int(StatIDs.DamageReducePercentage).Value;
        set => Int(StatIDs.DamageReducePercentage).UnmodifiedValue = value is >= 0 and <= 100
            ? value
            : throw new ArgumentException("Base DamageReducePercentage must be 0-100");
    }

    public float BasicAttackSwingDuration
    {
        get => Float(StatIDs.BasicAttackSwingDuration).Value;
        set => Float(StatIDs.BasicAttackSwingDuration).UnmodifiedValue = value;
    }

    public float ActiveActionCastDuration
    {
        get => Float(StatIDs.ActiveActionCastDuration).Value;
        set => Float(StatIDs.ActiveActionCastDuration).UnmodifiedValue = value;
    }

    /// <summary>The live stat of that name, made with the value 0 on first request. "Unit.MaxHP" names "MaxHP" too.</summary>
    public MappableValue<T> GetMappableValue<T>(string? valueID)
        where T : struct, IArithmetic<T>
    {
        var key = ValueIDs.RegistryKey(valueID);
        if (!stats.TryGetValue(key, out var stat))
        {
            stats.Add(key, stat = new MappableValue<T>(key));
        }

        // The first request fixes the number type. Asking for the same key with another T throws
        // an InvalidCastException here.
        return (MappableValue<T>)stat;
    }

    public virtual void ResetValuesToBase()
    {
        BaseMaxHP = UnitTemplate.BaseMaxHP;
        BaseMaxMana = UnitTemplate.BaseMaxMana;
        BaseDamagePerAttack = UnitTemplate.BaseDamagePerAttack;
        BaseSpellPower = UnitTemplate.BaseSpellPower;
        BaseCritChance = UnitTemplate.BaseCritChance;
        BaseActionSpeed = UnitTemplate.BaseActionSpeed;
    }

    public virtual void AdjustValuesToLevel()
    {
        // Growth has to start from level 1 each time, or repeated calls would compound it. A tank
        // with 1000 hit points at level 3 gets 1000 * 1.23 * 1.23 = 1512.9.
        ResetValuesToBase();
        if (Level >= 2)
        {
            var growth = RoleProfile.Of(UnitType);
            BaseMaxHP *= Math.Pow(growth.MaxHP, Level - 1);
            BaseDamagePerAttack *= Math.Pow(growth.Damage, Level - 1);
            BaseSpellPower *= Math.Pow(growth.SpellPower, Level - 1);
            BaseCritChance *= Math.Pow(growth.CritChance, Level - 1);
            BaseActionSpeed *= (float)Math.Pow(growth.ActionSpeed, Level - 1);
        }

        RefreshRealValues();
    }

    /// <summary>Starts the live stats from the base stats again, and heals the unit fully.</summary>
    public virtual void RefreshRealValues()
    {
        // Up to the buffed maximum, or a level-up could cost a well-equipped hero hit points.
        MaxHP = BaseMaxHP;
        HP = MaxHP;
        MaxMana = BaseMaxMana;
        DamagePerAttack = BaseDamagePerAttack;
        SpellPower = BaseSpellPower;
        CritChance = BaseCritChance;
        AffectedUnitAmountPerAction = BaseAffectedUnitAmountPerAction;
        Armor = BaseArmor;

        // Buffs may carry the armour past the limit, where it does no more good; that must not break a level-up.
        if (BaseArmor > MaxArmor)
        {
            throw new InvalidOperationException("Armor values > 1000 not supported");
        }

        // Written before the two derived durations below, which depend on it.
        BasicAttackSwingDuration = SwingAt(BaseActionSpeed);

        // Worked out from the swing as it is at each read: a slow lengthens them while it lasts, and a level-up under it leaves no trace.
        Float(StatIDs.ActiveActionCastDuration).DeriveUnmodifiedValue(castFromSwing ??= CastFromSwing);
        Float(StatIDs.PostActionCD).DeriveUnmodifiedValue(pauseFromCast ??= PauseFromCast);
    }

    protected void DropAllBuffs()
    {
        // The stats stay in the dictionary, so references to them remain valid. A reset must not
        // request a new stat, as adding one would break this enumeration.
        foreach (var stat in stats.Values)
        {
            stat.ResetChainedMappables();
        }
    }

    private IArithmeticFloat CastFromSwing()
    {
        // Half the buffed swing: 2.3 s gives 1.15 s. A zero, negative, infinite or NaN result is
        // replaced by 3.66 s, the swing at speed 100.
        var cast = BasicAttackSwingDuration * 0.5f;
        return cast > 0 && float.IsFinite(cast) ? cast : SwingAt(OrdinarySpeed);
    }

    /// <summary>
    /// Reads the cast time with its buffs, so these reach the pause too. A healer's cast of 1.15 s
    /// gives 1.15 * 0.7 = 0.805 s.
    /// </summary>
    private IArithmeticFloat PauseFromCast() => ActiveActionCastDuration * RoleProfile.Of(UnitType).Rest;

    /// <summary>
    /// Linear in the speed: 250 gives 0.6 + 3.4 * 0.75 = 3.15 s. The clamp holds speeds above 1000
    /// at 0.6 s. A speed of zero or less has no swing and gives NaN, which CastFromSwing catches.
    /// </summary>
    private static float SwingAt(float speed) =>
        speed > 0 ? FastestSwing + (SlowestSwing - FastestSwing) * Math.Clamp((TopSpeed - speed) / TopSpeed, 0, 1) : float.NaN;

    /// <summary>
    /// These three tie an ID to its number type; an ID must go through the same one each time.
    /// </summary>
    private MappableValue<IArithmeticDouble> Double(string id) => GetMappableValue<IArithmeticDouble>(id);

    private MappableValue<IArithmeticFloat> Float(string id) => GetMappableValue<IArithmeticFloat>(id);

    private MappableValue<IArithmeticInt> Int(string id) => GetMappableValue<IArithmeticInt>(id);
}
