namespace Questfall.Units.Entities;

/// <summary>Something that a defeated enemy may leave behind.</summary>
public interface IDroppable : IGameEntity
{
    /// <summary>In percent.</summary>
    double DropChance { get; }

    /// <param name="customChance">In percent; not a number for <see cref="DropChance"/> alone.</param>
    /// <param name="customChanceAsBonus">Whether the custom chance adds to <see cref="DropChance"/> or replaces it.</param>
    bool TryToDrop(double customChance, bool customChanceAsBonus);
}
