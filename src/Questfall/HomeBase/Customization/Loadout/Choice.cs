using Questfall.Units.Entities;

namespace Questfall.HomeBase.Customization.Loadout;

/// <summary>One thing that may go into the highlighted slot.</summary>
/// <param name="Item">What a tap puts into the slot.</param>
/// <param name="Count">How many copies the entry stands for, if it says so.</param>
/// <param name="Removes">For the entry that empties the slot: what is in it now.</param>
public sealed record Choice(IGameItem Item, int? Count = null, IGameItem? Removes = null);
