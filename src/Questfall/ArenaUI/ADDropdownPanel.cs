namespace Questfall.ArenaUI;

/// <summary>Marks a part of the arena's interface as a drop-down panel. It has no behaviour.</summary>
public sealed class ADDropdownPanel : Component;
