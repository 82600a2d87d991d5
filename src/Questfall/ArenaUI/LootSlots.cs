using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.ArenaUI;

/// <summary>An area's loot as one counted slot for each kind.</summary>
/// <param name="createSlot">Takes a slot from the pool for the first piece of a kind.</param>
/// <param name="emptyNote">Shown while there is no loot.</param>
public sealed class LootSlots(Func<IGameItem, SceneObject> createSlot, SceneObject emptyNote)
{
    private readonly Dictionary<string, SlotView> slots = [];

    public IReadOnlyDictionary<string, SlotView> ByLookupID => slots;

    /// <summary>New kinds are appended, the most numerous first. A slot never moves: the player may be about to tap it.</summary>
    /// <returns>The first piece of the most numerous kind.</returns>
    public IGameItem? Show(IEnumerable<IGameItem> loot)
    {
        var stacks = ItemStack.Of(loot);
        foreach (var (item, count) in stacks)
        {
            if (!slots.TryGetValue(item.LookupID, out var slot))
            {
                slot = slots[item.LookupID] = createSlot(item).Get<SlotView>();
            }

            slot.Show(item, count);
        }

        emptyNote.SetActive(slots.Count == 0);
        return stacks.FirstOrDefault().Item;
    }

    public void Clear()
    {
        foreach (var slot in slots.Values)
        {
            Pool.Despawn(slot.Object);
        }

        slots.Clear();
    }
}
