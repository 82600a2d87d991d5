namespace Questfall.Units.Templates;

/// <summary>One kind of enemy, one a file in Data/Units/Enemies.</summary>
public sealed class EnemyTemplate : UnitTemplate
{
    /// <summary>
    /// Times the level, it sets the reward: 864 to 1296 gold and 264 to 330 experience for each point.
    /// It is also the highest rarity of the items that the enemy may drop.
    /// </summary>
    public int BaseDifficulty { get; set; } = 1;

    /// <summary>Drops of its own, whatever their rarity.</summary>
    public List<CustomDropInfo> CustomDroppables { get; set; } = [];

    /// <summary>The lookup IDs of up to four abilities that it uses besides its basic attack. None may be targetable.</summary>
    public List<string> ActiveAbilities { get; set; } = [];

    public static IEnumerable<string> ValidValuesActiveAbilities() => ["", .. UnitContent.Actives.Select(ability => ability.LookupID)];

    public override IEnumerable<string> ValidValuesUnitTemplates() => EligbleEnemy.ValidValuesEnemies().Except([LookupID]);

    internal override EnemyTemplate Copy()
    {
        var copy = (EnemyTemplate)base.Copy();
        copy.CustomDroppables = [.. CustomDroppables];
        copy.ActiveAbilities = [.. ActiveAbilities];
        return copy;
    }
}
