namespace Questfall.Units.Templates;

/// <summary>The hero templates of the game. Each is shared by all heroes made from it.</summary>
public sealed class HeroTemplateDatabase(IEnumerable<HeroTemplate> templates)
{
    public List<HeroTemplate> HeroTemplates { get; } =
        [.. UnitContent.WithoutDuplicates(templates, template => (template.LookupID, template.Name)).Select(template => template.Copy())];

    /// <summary>Those who can be summoned: every hero's first form.</summary>
    public List<HeroTemplate> Summonable => HeroTemplates.FindAll(template => template.HeroForm == (int)Hero.HeroForm.One);

    public HeroTemplate GetTemplate(string lookupID) =>
        HeroTemplates.Find(template => template.LookupID == lookupID)
        ?? throw new KeyNotFoundException($"There is no hero \"{lookupID}\".");
}
