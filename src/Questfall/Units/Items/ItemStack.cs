using Questfall.Units.Entities;

namespace Questfall.Units.Items;

/// <summary>The copies of one item or ability, which a list shows as one entry.</summary>
/// <param name="Item">The first of them.</param>
/// <param name="Count">How many there are.</param>
public readonly record struct ItemStack(IGameItem Item, int Count)
{
    /// <summary>One stack for each lookup ID, the largest first; equal ones stay in the order of their first members.</summary>
    public static List<ItemStack> Of(IEnumerable<IGameItem> items) =>
    [
        .. items.GroupBy(item => item.LookupID)
            .Select(kind => new ItemStack(kind.First(), kind.Count()))
            .OrderByDescending(stack => stack.Count),
    ];
}
