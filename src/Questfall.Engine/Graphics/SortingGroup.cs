namespace Questfall.Engine.Graphics;

/// <summary>Makes the renderers at and below its object sort among themselves, and as one against the rest of the world.</summary>
public sealed class SortingGroup : Sortable;
