using System.Text.Json.Serialization;
using Questfall.Units.Descriptions;
using Questfall.Units.Entities;
using Questfall.Units.Instructions;

namespace Questfall.Units.Abilities;

/// <summary>
/// An ability as its file states it, with the state of one owned copy. Whoever holds an ability holds a copy of its own
/// from the <see cref="AbilityDatabase"/>.
/// </summary>
public abstract partial class AbilityBase : IGameItem, ISavableDeletable
{
    /// <summary>The lookup ID of the blank that fills empty slots.</summary>
    public const string BlankID = "EMPTY";

    public const string BasicAttackID = "BasicAttack";

    public static readonly (int Min, int Max) MinMaxRarity = (1, 100);

    private string uid = "";
    private double rarity;
    private string? description;
    private List<UnitInstruction> instructions = [];
    private bool needsOwnInstructions;

    public string Name { get; set; } = "New Unnamed Ability";

    /// <summary>Names the ability in other files and in saves; the same as its file's name.</summary>
    public string LookupID { get; set; } = UnitContent.UnsetID;

    /// <summary>See <see cref="DescriptionRenderer"/> and <see cref="AbilityPlaceholders"/>.</summary>
    [JsonPropertyName("description")]
    public string DescriptionTemplate { get; set; } = "";

    public Sprite? Icon { get; set; }

    /// <summary>Paid when the first instruction has found its targets. A passive costs nothing.</summary>
    public float ManaCost { get; set; } = 15;

    /// <summary>Seconds from one use to the next. A passive ignores it.</summary>
    public float BaseCooldown { get; set; } = 5;

    /// <summary>Whether its name floats over the unit that uses it.</summary>
    public bool SpawnFloatingName { get; set; } = true;

    /// <summary>Whether the player picks the target of the first instruction.</summary>
    public bool Targetable { get; set; }

    /// <summary>Who may carry it: any one condition will do. Only an item's ability needs none.</summary>
    public List<AbilityUnlockCondition> UnlockConditions { get; set; } = [];

    /// <summary>What it does, step by step.</summary>
    /// <remarks>An instance copies them when they are first asked for: most belong to loot or to resting heroes.</remarks>
    [JsonPropertyName("instructions")]
    public List<UnitInstruction> InstructionQueue
    {
        get
        {
            TakeOwnInstructions();
            return instructions;
        }

        set => instructions = value;
    }

    /// <summary>Empty until the ability has a unit. It is rendered on demand: of the thousands in a save, few are ever read.</summary>
    [JsonIgnore]
    public string Description => description ??= RenderDescription();

    public UnitBase? Unit { get; private set; }

    public DateTimePauseAdjusted? LastUseTime { get; protected set; }

    public string UID
    {
        get
        {
            if (uid == "")
            {
                Log.Info($"Ability {Name} has no uID. Calling it now but use "
                    + "GC.AbilityDatabase.GetEmptyAbilityBaseInstance(LookupID) instead for safe use!");
                Setup(1, "");
            }

            return uid;
        }
    }

    public int Rarity => (int)Math.Floor(rarity);

    public bool IsBlank => LookupID.Equals(BlankID, StringComparison.OrdinalIgnoreCase);

    public bool IsBasicAttack => LookupID.Equals(BasicAttackID, StringComparison.OrdinalIgnoreCase);

    /// <summary>Makes this copy an instance of its own.</summary>
    /// <param name="uid">Empty for a new ability.</param>
    public void Setup(double rarity, string? uid)
    {
        if (LookupID == UnitContent.UnsetID)
        {
            throw new InvalidOperationException("Ability ID not set (in inspector database!)");
        }

        this.uid = string.IsNullOrEmpty(uid) ? Guid.NewGuid().ToString() : uid;
        SetRarity(rarity);
        needsOwnInstructions = true;
        (saveTags, entry) = (null, null);
    }

    /// <summary>Binds the ability's numbers and description to the unit that carries it.</summary>
    public virtual void Init(UnitBase unit)
    {
        Unit = unit;
        description = null;
        if (!needsOwnInstructions)
        {
            InitInstructions();
        }
    }

    public void SetRarity(double rarity)
    {
        if (!(rarity >= MinMaxRarity.Min && rarity <= MinMaxRarity.Max))
        {
            throw new ArgumentException("Rarity out of range!");
        }

        this.rarity = rarity;
        description = null;
    }

    public void SetDescription() => description = RenderDescription();

    /// <summary>Whether an unlock condition fits the ability's kind. One that fails is logged.</summary>
    public bool CheckBasicValidity()
    {
        if (UnlockConditions.Exists(condition => this is PassiveAbility ? condition.IsValidPassiveAbility : condition.IsValidActiveAbility))
        {
            return true;
        }

        Log.Info($"{Name} has unlock conditions not correctly set up -- it will not be available");
        return false;
    }

    public bool IsUnitEligble(UnitBase unit, int level) => UnlockConditions.Exists(condition => condition.CheckCondition(unit, level));

    public void AddInstruction(UnitInstruction instruction) => InstructionQueue.Add(instruction);

    public UnitInstruction GetPreviousInstruction(UnitInstruction instruction) => Neighbour(instruction, -1);

    public UnitInstruction GetNextInstruction(UnitInstruction instruction) => Neighbour(instruction, 1);

    // Enough for foreach. An IEnumerable would be read from its file as a bare list.
    public IEnumerator<UnitInstruction> GetEnumerator() => InstructionQueue.GetEnumerator();

    /// <summary>A copy of an asset, which has no state of its own yet. It gets its own instructions when it is set up.</summary>
    internal virtual AbilityBase Copy()
    {
        var copy = (AbilityBase)MemberwiseClone();
        copy.UnlockConditions = [.. UnlockConditions];
        copy.InstructionQueue = [.. InstructionQueue];
        return copy;
    }

    protected void TakeOwnInstructions()
    {
        if (!needsOwnInstructions)
        {
            return;
        }

        needsOwnInstructions = false;
        instructions = instructions.ConvertAll(instruction => instruction.Copy());
        instructions.ForEach(instruction => instruction.Setup(this));
        if (Unit is not null)
        {
            InitInstructions();
        }
    }

    protected virtual void InitInstructions()
    {
        foreach (var instruction in InstructionQueue)
        {
            instruction.Init(this);
        }
    }

    private string RenderDescription() =>
        DescriptionTemplate == "" ? DescriptionRenderer.NoDescription
        : Unit is null ? ""
        : DescriptionRenderer.Render(DescriptionTemplate, parts => AbilityPlaceholders.Resolve(this, parts));

    private UnitInstruction Neighbour(UnitInstruction instruction, int step)
    {
        var index = InstructionQueue.IndexOf(instruction);
        if (index < 0)
        {
            throw new InvalidOperationException("Queue does not contain this instruction");
        }

        return InstructionQueue.ElementAtOrDefault(index + step)
            ?? throw new InvalidOperationException($"Instruction {index} of {Name} has no {(step < 0 ? "previous" : "next")} one.");
    }
}
