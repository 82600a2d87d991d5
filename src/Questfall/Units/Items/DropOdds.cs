using Questfall.Units.Entities;

namespace Questfall.Units.Items;

/// <summary>The drop rule that items and passive abilities share.</summary>
internal static class DropOdds
{
    /// <summary>The authored drop weight that makes a chance of one percent.</summary>
    public const double WeightPerPercent = 20000;

    /// <inheritdoc cref="IDroppable.TryToDrop"/>
    /// <returns>The chance to roll, in percent.</returns>
    public static double Percent(IDroppable droppable, double customChance, bool customChanceAsBonus)
    {
        if (double.IsNaN(customChance))
        {
            return droppable.DropChance;
        }

        return Math.Clamp(customChance, 0, 100) + (customChanceAsBonus ? droppable.DropChance : 0);
    }
}
