using Questfall.Units.Entities;

namespace Questfall.Units.Templates;

/// <summary>One drop of an enemy's own: an item, or else a passive ability.</summary>
public sealed class CustomDropInfo
{
    /// <summary>The item's lookup ID.</summary>
    public string? WearableItem { get; init; }

    /// <summary>The passive ability's lookup ID.</summary>
    public string? Ability { get; init; }

    /// <summary>In percent; 0 for the thing's own chance.</summary>
    public float CustomDropChance { get; init; }

    /// <summary>Whether the custom chance adds to the thing's own instead of replacing it.</summary>
    public bool IsBonusChance { get; init; }

    public bool WearableItemNotSet => string.IsNullOrEmpty(WearableItem);

    public bool AbilityNotSet => string.IsNullOrEmpty(Ability);

    public bool CustomDropChanceSet => CustomDropChance > 0;

    /// <summary>The database's own copy of what drops.</summary>
    public IDroppable GameItem => WearableItemNotSet
        ? GameController.Instance.AbilityDatabase.GetPassiveAsset(Ability ?? "")
        : GameController.Instance.ItemDatabase.GetAsset(WearableItem!);

    public static IEnumerable<string> ValidValuesWearableItems() => ["", .. UnitContent.Items.Select(item => item.LookupID)];

    public static IEnumerable<string> ValidValuesAbilities() => ["", .. UnitContent.Passives.Select(ability => ability.LookupID)];
}
