/*
 * Holds the unit's ability slots and worn items and swaps their contents. FillSlotsWithBlanks has
 * to run before abilities are swapped, since the search for a blank slot reads each ability in
 * turn. A swap first refuses an ability that is already slotted, then binds the new one to this
 * unit, stores it and raises the events. Replaced passives and items go back to PlayerData, while
 * a replaced active ability is only reported through its event. Worn items raise no event here.
 */
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.Units;

// What the unit carries: active and passive abilities, and worn items.
public abstract partial class UnitBase
{
    /// <summary>
    /// Raised once the slot holds the new ability, so a handler that reads ActiveAbilities sees the
    /// swap done. Filling the slots with blanks doesn't raise it.
    /// </summary>
    public event EventHandler<CustomEvents.AbilityEventArgs>? ActiveAbilityAdded;

    /// <summary>
    /// Follows ActiveAbilityAdded, and comes even when the ability that gave way was a blank.
    /// </summary>
    public event EventHandler<CustomEvents.AbilityEventArgs>? ActiveAbilityRemoved;

    public event EventHandler<CustomEvents.AbilityEventArgs>? PassiveAbilityAdded;

    public event EventHandler<CustomEvents.AbilityEventArgs>? PassiveAbilityRemoved;

    /// <summary>Slot 0 holds the basic attack. An empty slot holds a blank.</summary>
    public ActiveAbility[] ActiveAbilities { get; } = new ActiveAbility[5];

    /// <summary>An empty slot holds a blank.</summary>
    public PassiveAbility[] PassiveAbilities { get; } = new PassiveAbility[4];

    /// <summary>Holds every type, in order; an empty slot holds null.</summary>
    public Dictionary<WearableItem.Type, WearableItem?> WornItems { get; } =
        Enum.GetValues<WearableItem.Type>().ToDictionary(type => type, _ => (WearableItem?)null);

    /// <summary>The active and then the passive abilities, blanks included.</summary>
    public IEnumerable<ActiveAbility> SlottedAbilities => ActiveAbilities.Concat(PassiveAbilities);

    /// <summary>
    /// OfType skips the nulls of empty slots. The query is lazy, so each enumeration sees what is
    /// worn by then.
    /// </summary>
    public IEnumerable<WearableItem> EquippedItems => WornItems.Values.OfType<WearableItem>();

    /// <summary>Without an ability to replace it fills the first blank slot, or else the last slot. What was there is dropped.</summary>
    public void ReplaceActiveAbility(ActiveAbility newAbility, ActiveAbility? abilityToReplace)
    {
        // PassiveAbility derives from ActiveAbility, so the compiler would let one through. A
        // blank is accepted even if it is a passive one.
        if (newAbility is PassiveAbility { IsBlank: false })
        {
            throw new ArgumentException("ReplaceActiveAbility() only takes ActiveAbilities!");
        }

        // Comes before any change, so a refused ability leaves the slots as they were. It also
        // means that an ability can't be swapped for itself or moved to another slot this way.
        RefuseDuplicate(ActiveAbilities, newAbility);
        var index = abilityToReplace is null
            ? FirstOrLastSlot(ActiveAbilities, ability => ability.IsBlank)
            : SlotOf(ActiveAbilities, abilityToReplace);

        // Fetched before the slot is overwritten, because the second event still has to name it.
        var replaced = ActiveAbilities[index];
        newAbility.Init(this);
        ActiveAbilities[index] = newAbility;
        ActiveAbilityAdded?.Invoke(this, new CustomEvents.AbilityEventArgs { Ability = newAbility });
        ActiveAbilityRemoved?.Invoke(this, new CustomEvents.AbilityEventArgs { Ability = replaced });
    }

    public void ReplaceActiveAbilityAtIndex(ActiveAbility newAbility, int index, bool allowReplaceZeroIndex)
    {
        // Without permission to touch slot 0, which holds the basic attack, only 1 to 4 pass. A
        // bad index is logged and nothing changes, whereas a duplicate throws.
        if (CheckIndex(index, allowReplaceZeroIndex ? 0 : 1, ActiveAbilities.Length))
        {
            ReplaceActiveAbility(newAbility, ActiveAbilities[index]);
        }
    }

    public void ReplacePassiveAbility(PassiveAbility newAbility, PassiveAbility? abilityToReplace)
    {
        var index = abilityToReplace is null
            ? FirstOrLastSlot(PassiveAbilities, ability => ability is null)
            : SlotOf(PassiveAbilities, abilityToReplace);
        ReplacePassiveAbilityAtIndex(newAbility, index);
    }

    /// <summary>What was in the slot goes back to the player's free abilities.</summary>
    public void ReplacePassiveAbilityAtIndex(PassiveAbility newAbility, int index)
    {
        if (newAbility is null)
        {
            throw new ArgumentException("ReplaceActiveAbility() only takes PassiveAbilities!");
        }

        RefuseDuplicate(PassiveAbilities, newAbility);
        if (!CheckIndex(index, 0, PassiveAbilities.Length))
        {
            return;
        }

        var replaced = PassiveAbilities[index];
        newAbility.Init(this);
        PassiveAbilities[index] = newAbility;
        // The new passive is announced before the old one reaches the player's free abilities;
        // PassiveAbilityRemoved comes after that, so its handlers find the old one handed back.
        PassiveAbilityAdded?.Invoke(this, new CustomEvents.AbilityEventArgs { Ability = newAbility });
        if (replaced is null)
        {
            return;
        }

        GameController.Instance.PlayerData.AddFreePassiveAbility(replaced);
        PassiveAbilityRemoved?.Invoke(this, new CustomEvents.AbilityEventArgs { Ability = replaced });
    }

    /// <summary>What was in the slot goes back to the player's free items. An item named "Remove" only empties the slot.</summary>
    public void AddReplaceWearableItem(WearableItem wearableItem)
    {
        if (wearableItem is null)
        {
            throw new ArgumentException("Item cannot be null!");
        }

        // Init needs the item's own ability, so Setup must have run; otherwise this throws before
        // the worn items change.
        wearableItem.Init(this);
        if (WornItems[wearableItem.ItemType] is { } replaced)
        {
            GameController.Instance.PlayerData.AddFreeWearableItem(replaced);
        }

        // The entry's own type picks the slot: a "Remove" of type Boots hands the worn boots back
        // above and leaves null here.
        WornItems[wearableItem.ItemType] = wearableItem.IsRemoveEntry ? null : wearableItem;
    }

    private static void RefuseDuplicate(ActiveAbility?[] slots, ActiveAbility ability)
    {
        // Compares UIDs and not lookup IDs, so two separate copies of the same ability may sit
        // side by side.
        if (Array.Exists(slots, held => held?.UID == ability.UID))
        {
            throw new InvalidOperationException("Dupe ability detected(same UID), not allowed");
        }
    }

    private static int SlotOf(ActiveAbility?[] slots, ActiveAbility ability) =>
        Array.FindIndex(slots, held => held?.UID == ability.UID) is >= 0 and var index
            ? index
            : throw new InvalidOperationException("Ability not found!");

    /// <summary>
    /// With slots 0 to 2 of five taken it gives 3; with all five taken it gives 4, whose content
    /// the caller then replaces.
    /// </summary>
    private static int FirstOrLastSlot<T>(T[] slots, Predicate<T> isFree) =>
        Array.FindIndex(slots, isFree) is >= 0 and var index ? index : slots.Length - 1;

    private static bool CheckIndex(int index, int first, int count)
    {
        if (index >= first && index < count)
        {
            return true;
        }

        Log.Error("Bad ability index");
        return false;
    }

    /// <summary>
    /// Writes straight into the arrays: no events, no duplicate check, and nothing that was there
    /// is handed back.
    /// </summary>
    private void FillSlotsWithBlanks()
    {
        for (var i = 0; i < ActiveAbilities.Length; i++)
        {
            ActiveAbilities[i] = NewOwnAbility<ActiveAbility>(i == 0 ? AbilityBase.BasicAttackID : AbilityBase.BlankID);
        }

        for (var i = 0; i < PassiveAbilities.Length; i++)
        {
            PassiveAbilities[i] = NewOwnAbility<PassiveAbility>(AbilityBase.BlankID);
        }
    }

    private T NewOwnAbility<T>(string lookupID)
        where T : AbilityBase
    {
        // Bound to this unit at once, as the swap methods do with the abilities they are given.
        var ability = GameController.Instance.AbilityDatabase.NewInstance<T>(lookupID);
        ability.Init(this);
        return ability;
    }
}
