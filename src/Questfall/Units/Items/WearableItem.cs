using System.Text.Json.Serialization;
using Questfall.Arena.Controllers;
using Questfall.Shell.Persistence;
using Questfall.Units.Abilities;
using Questfall.Units.Descriptions;
using Questfall.Units.Entities;

namespace Questfall.Units.Items;

/// <summary>A piece of equipment, one a file in Data/Items. It brings one passive ability that works while it is worn.</summary>
public sealed class WearableItem : IGameItem, IDroppable, ISavable
{
    private string uid = "";
    private string? entry;
    private string? description;
    private ADUnitController? controller;
    private PassiveAbility? appliedAbility;

    /// <summary>The slots in which a unit wears items.</summary>
    public enum Type
    {
        Weapon,
        Armor,
        Gloves,
        Boots,
        Helmet,
        Trinket,
    }

    public string Name { get; set; } = "New Unnamed Item";

    /// <summary>Names the item in other files and in saves; the same as its file's name.</summary>
    public string LookupID { get; set; } = UnitContent.UnsetID;

    /// <summary>The slot it fills.</summary>
    public Type ItemType { get; set; }

    /// <summary>Its stars. Every enemy whose difficulty is at least this may drop it.</summary>
    public int Rarity { get; set; } = 1;

    /// <summary>How often it drops: 20000 is once in a hundred kills.</summary>
    [JsonPropertyName("dropChance")]
    public int DropWeight { get; set; } = 1;

    /// <summary>See <see cref="ItemPlaceholders"/>. When empty, the applied ability's is used.</summary>
    [JsonPropertyName("description")]
    public string DescriptionTemplate { get; set; } = "";

    public Sprite? Icon { get; set; }

    /// <summary>The lookup ID of its ability, in "Data/Items/Applied Abilities".</summary>
    [JsonPropertyName("appliedAbility")]
    public string AppliedAbilityID { get; set; } = "";

    /// <summary>This item's own copy of its ability.</summary>
    public PassiveAbility AppliedPassiveAbility => appliedAbility ?? throw new InvalidOperationException($"{Name} has not been set up.");

    /// <summary>Empty until the item is given a unit. It is rendered on demand.</summary>
    [JsonIgnore]
    public string Description => description ??= RenderDescription();

    public UnitBase? Unit { get; private set; }

    public string UID
    {
        get
        {
            if (uid == "")
            {
                Log.Info($"Ability {Name} has no uID. Setup not called? Calling it now!");
                Setup("");
            }

            return uid;
        }
    }

    public ADUnitController ADUnitController =>
        controller ?? throw new InvalidOperationException($"Init() has not been called on Ability: {Name} UID:{UID}");

    [JsonIgnore]
    public double DropChance => DropWeight / DropOdds.WeightPerPercent;

    /// <summary>Whether this is the list entry that takes a worn item off.</summary>
    public bool IsRemoveEntry => Name.Equals("remove", StringComparison.OrdinalIgnoreCase);

    /// <param name="uid">Empty for a new item.</param>
    public void Setup(string? uid)
    {
        if (LookupID == UnitContent.UnsetID)
        {
            throw new InvalidOperationException("LookupID not set (in inspector database!)");
        }

        this.uid = string.IsNullOrEmpty(uid) ? Guid.NewGuid().ToString() : uid;
        entry = null;
        appliedAbility = GameController.Instance.AbilityDatabase.GetEmptyAppliedAbilityBaseInstance(AppliedAbilityID);
        appliedAbility.SpawnFloatingName = false;
        if (DescriptionTemplate == "")
        {
            DescriptionTemplate = appliedAbility.DescriptionTemplate;
        }
    }

    public void Init(UnitBase unit)
    {
        Unit = unit;
        AppliedPassiveAbility.Init(unit);
        description = null;
    }

    public void ADInit(ADUnitController unitController)
    {
        controller = unitController;
        AppliedPassiveAbility.ADInit(unitController);
        Init(unitController.Unit);
    }

    public void SetDescription() => description = RenderDescription();

    public bool TryToDrop(double customChance, bool customChanceAsBonus) =>
        Helpers.Math.Roll(DropOdds.Percent(this, customChance, customChanceAsBonus));

    public string Entry => entry ??= SavedEntry.Compose(this);

    /// <summary>None: whoever owns an item lists it by lookup ID and UID, and that is all there is to it.</summary>
    public Dictionary<string, object> GetSaveValues() => [];

    public void Save() => MassItemSaverLoader.Save([this]);

    /// <summary>There is nothing to read; see <see cref="GetSaveValues"/>.</summary>
    public void Load()
    {
    }

    public void DeleteFromSave() => SavedValues.Delete([SaveTag.Join(SaveTag.Join("free_item", UID), "lookupID")]);

    internal void LeaveBattle()
    {
        controller = null;
        AppliedPassiveAbility.LeaveBattle();
    }

    /// <summary>A copy of an asset, which has no state of its own yet.</summary>
    internal WearableItem Copy() => (WearableItem)MemberwiseClone();

    private string RenderDescription() =>
        DescriptionTemplate == "" ? DescriptionRenderer.NoDescription
        : Unit is null ? ""
        : DescriptionRenderer.Render(DescriptionTemplate, parts => ItemPlaceholders.Resolve(AppliedPassiveAbility, parts));
}
