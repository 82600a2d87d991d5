using System.Text.Json.Serialization;
using Questfall.Arena.Actions;
using Questfall.Arena.Controllers;
using Questfall.Arena.Effects;
using Questfall.Units.Abilities;
using Questfall.Units.Values;

namespace Questfall.Units.Instructions;

/// <summary>
/// One step of an ability: it picks its targets, plays the caster's animation and applies its effect at the hit.
/// A file names the kind of step under "kind", and writes its numbers as <see cref="AuthoredValue"/> tells.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(AttackInstruction), "Attack")]
[JsonDerivedType(typeof(AttackSameTargetInstruction), "AttackSameTarget")]
[JsonDerivedType(typeof(HealInstruction), "Heal")]
[JsonDerivedType(typeof(BuffInstruction), "Buff")]
[JsonDerivedType(typeof(StatusEffectInstruction), "StatusEffect")]
public abstract partial class UnitInstruction : ICommand, IJsonOnDeserialized
{
    /// <summary>From whom an instruction picks its targets.</summary>
    public enum InstructionTargetType
    {
        OwnTeam,
        EnemyTeam,
        Self,
        SameAsPreviousInstruction,

        /// <summary>Others from the team of the previous instruction's targets.</summary>
        ExcludePreviousInstruction,
    }

    /// <summary>The clip that the caster plays.</summary>
    public enum InstructionCastAnimationType
    {
        Attack,
        Buff,
    }

    /// <summary>Whom an instruction might be told to leave out. None is, so far.</summary>
    public enum TargetTypeExclusions
    {
        Self,
    }

    /// <summary>Carried with the data; the battle doesn't show it.</summary>
    public GameFX? SelfFX { get; set; }

    /// <summary>The effect shown on each target, by its name in Data/Effects.</summary>
    public GameFX? TargetFX { get; set; }

    /// <summary>When the ability may start its next instruction.</summary>
    [JsonPropertyName("stepPoint")]
    public InstructionStepInformation.StepType StepType
    {
        get => StepPoint.InstructionStepType;
        set => StepPoint.InstructionStepType = value;
    }

    /// <summary>Whom it picks: the front line first. A heal picks only the wounded, the weakest first.</summary>
    public InstructionTargetType TargetType { get; set; } = InstructionTargetType.EnemyTeam;

    /// <summary>Picks at random from all lines instead.</summary>
    public bool TargetsFromAnyRow { get; set; }

    public InstructionCastAnimationType CastAnimationType { get; set; }

    /// <summary>The effect comes at once. Right for passives and for follow-up steps.</summary>
    public bool SkipAnimation { get; set; }

    /// <summary>
    /// Seconds before each application of the effect. After a delay the targets are picked anew, even one that the player chose.
    /// </summary>
    public float Delay { get; set; }

    /// <summary>Further applications after the first, each on newly picked targets.</summary>
    public int RepeatAmount { get; set; }

    /// <summary>Shows <see cref="TargetFX"/> at every application, not only the first.</summary>
    public bool PlayFXEveryRepeat { get; set; }

    /// <summary>In an over-time ability: runs again at every tick.</summary>
    public bool ApplyableOverTime { get; set; }

    /// <summary>Whether the ticks keep the targets of the first run.</summary>
    public bool SameTargetsEveryRun { get; set; } = true;

    /// <summary>In percent; without one, the unit's base chance. Named "ActionCritChance1".</summary>
    public MappableAbilityValueDouble CritChance { get; set; } = new();

    /// <summary>The seconds that an effect lasts. Named "Duration1"; named "ActionSpeed1" it is the length of the animation too.</summary>
    public MappableAbilityValueFloat Duration { get; set; } = new();

    /// <summary>Without one, the unit's targets per action. Named "ActionTargets1".</summary>
    public MappableAbilityValueInt TargetCount { get; set; } = new();

    /// <summary>The factor on damage and heals. An over-time ability sets it to one tick's share.</summary>
    public double FinalMultiplier { get; set; } = 1;

    [JsonIgnore]
    public InstructionStepInformation StepPoint { get; private set; } = new();

    public string UID { get => field == "" ? field = Guid.NewGuid().ToString() : field; private set; } = "";

    public abstract string Name { get; }

    public string LookupID => GetType().Name;

    /// <summary>Its owner, from <see cref="Setup"/> on.</summary>
    public AbilityBase Ability { get; private set; } = null!;

    public ADAbility ADAbility => (ADAbility)Ability;

    /// <summary>The caster, in a battle.</summary>
    public ADUnitController ADUnitController => ADAbility.ADUnitController;

    /// <summary>The caster, from <see cref="Init"/> on.</summary>
    public UnitBase Unit => Ability.Unit!;

    public bool NotSkippingAnimation => !SkipAnimation;

    public bool IsRepeated => RepeatAmount > 0;

    public bool IsApplyableOverTime => ApplyableOverTime;

    public bool ShowTargetsFromAnyRowOption => TargetType is InstructionTargetType.OwnTeam or InstructionTargetType.EnemyTeam;

    public virtual void Setup(AbilityBase ability)
    {
        Ability = ability;
        UID = "";
    }

    /// <summary>Binds the instruction's numbers to its ability's unit; again whenever the ability is given a unit.</summary>
    public virtual void Init(AbilityBase ability)
    {
        Setup(ability);
        InitAndRemapAllMappableValues();
        DefaultToUnit(TargetCount, ValueIDs.Targets, Unit.AffectedUnitAmountPerAction, ref targetCountIsUnits);
        DefaultToUnit(CritChance, ValueIDs.CritChance, Unit.BaseCritChance, ref critChanceIsUnits);
        StepPoint.Init(this);
    }

    void IJsonOnDeserialized.OnDeserialized() => FillInDefaults();

    /// <summary>A copy of an instruction that has not been in a battle. It shares nothing that changes.</summary>
    internal virtual UnitInstruction Copy()
    {
        var copy = (UnitInstruction)MemberwiseClone();
        copy.StepPoint = new InstructionStepInformation { InstructionStepType = StepType };
        copy.CritChance = (MappableAbilityValueDouble)CritChance.Copy();
        copy.Duration = (MappableAbilityValueFloat)Duration.Copy();
        copy.TargetCount = (MappableAbilityValueInt)TargetCount.Copy();
        copy.mappableValues = [];
        copy.stop = new StopSignal();
        copy.Processing = copy.Processed = copy.Failed = copy.SuccessfullyHit = null;
        copy.LeaveBattle();
        return copy;
    }

    /// <summary>Supplies what a file need not state.</summary>
    protected virtual void FillInDefaults()
    {
        NameIfUnnamed([CritChance], ValueIDs.CritChance);
        NameIfUnnamed([Duration], ValueIDs.Duration);
        NameIfUnnamed([TargetCount], ValueIDs.Targets);
    }
}
