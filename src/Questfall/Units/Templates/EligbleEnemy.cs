namespace Questfall.Units.Templates;

/// <summary>One entry of a stage's enemy pool.</summary>
public sealed class EligbleEnemy
{
    /// <summary>The enemy's lookup ID.</summary>
    public required string ID { get; init; }

    /// <summary>Its weight among the entries of the pool.</summary>
    public int Likeliness { get; init; } = 5;

    public static IEnumerable<string> ValidValuesEnemies() => UnitContent.Enemies.Select(enemy => enemy.LookupID).Distinct();
}
