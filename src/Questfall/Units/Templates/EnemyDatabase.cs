namespace Questfall.Units.Templates;

/// <summary>The enemy templates of the game. Each is shared by all enemies made from it.</summary>
public sealed class EnemyDatabase(IEnumerable<EnemyTemplate> templates)
{
    public List<EnemyTemplate> EnemyTemplates { get; } =
        [.. UnitContent.WithoutDuplicates(templates, template => (template.LookupID, template.Name)).Select(template => template.Copy())];

    public EnemyTemplate GetTemplate(string lookupID) =>
        EnemyTemplates.Find(template => template.LookupID == lookupID)
        ?? throw new KeyNotFoundException($"There is no enemy \"{lookupID}\".");
}
