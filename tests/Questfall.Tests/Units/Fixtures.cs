/*
 * Writes units, abilities and items as JSON, parses them as the game's files are parsed, adds them
 * to the live databases and returns a fresh instance looked up by ID. It works on the current game
 * controller, so a player or skirmish has to be running first. IDs are numbered by the size of the
 * list they go into, which keeps them apart as long as a test only adds to that list. Callers
 * adjust a template or item through a callback that runs before the asset is added.
 */
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Items;
using Questfall.Units.Templates;

namespace Questfall.Tests.Units;

/// <summary>Adds a test's own units, abilities and items to the databases of the running game. Members are written as in a file.</summary>
internal static class Fixtures
{
    /// <summary>
    /// Makes a passive run as soon as the battle begins. It is only a default: a caller that passes
    /// its own members replaces it and has to state a trigger itself if it needs one.
    /// </summary>
    private const string AtSpawn = """ "procAction": { "kind": "Instant" } """;

    private static GameController Game => GameController.Instance;

    /// <summary>1000 hit points, 100 mana, 100 damage and 50 spell power; no armour, no critical hits, the fastest swing.</summary>
    public static string UnitFile(string lookupID) => $$"""
        {
          "lookupID": "{{lookupID}}", "name": "{{lookupID}}", "model": { "figure": "Figures/Finn", "attackFX": "Hit/Slash" },
          "baseDamagePerAttack": 100, "baseSpellPower": 50, "baseCritChance": 0, "baseArmor": 0, "baseActionSpeed": 1000
        }
        """;

    public static Hero NewHero(Action<HeroTemplate>? change = null, double rarity = 1, int level = 1)
    {
        // The first hero template added to a list of 12 becomes Hero12_1.
        var template = Template($"Hero{Game.HeroDatabase.HeroTemplates.Count}_1", change);
        Game.HeroDatabase.HeroTemplates.Add(template);
        var hero = new Hero(template.LookupID);
        hero.Setup(rarity, level, "");
        return hero;
    }

    public static Enemy NewEnemy(Action<EnemyTemplate>? change = null, int level = 1)
    {
        var template = Template($"Enemy{Game.EnemyDatabase.EnemyTemplates.Count}", change);
        Game.EnemyDatabase.EnemyTemplates.Add(template);
        return new Enemy(template.LookupID, level, isBoss: false);
    }

    /// <summary>Free of mana and cooldown, unless <paramref name="members"/> say otherwise.</summary>
    public static ActiveAbility NewActive(string instructions = "", string members = """ "manaCost": 0, "baseCooldown": 0 """)
    {
        // Passing other members drops the zero cost and cooldown too, so a caller who still wants
        // them must repeat them.
        var assets = Game.AbilityDatabase.ActiveAbilities;
        assets.Add(Ability<ActiveAbility>($"Active{assets.Count}", instructions, members));
        return Game.AbilityDatabase.NewInstance<ActiveAbility>(assets[^1].LookupID);
    }

    public static PassiveAbility NewPassive(string instructions = "", string members = AtSpawn)
    {
        var assets = Game.AbilityDatabase.PassiveAbilities;
        assets.Add(Ability<PassiveAbility>($"Passive{assets.Count}", instructions, members));
        return Game.AbilityDatabase.NewInstance<PassiveAbility>(assets[^1].LookupID);
    }

    /// <summary>A weapon whose ability runs when the battle begins.</summary>
    public static WearableItem NewItem(string instructions = "", Action<WearableItem>? change = null)
    {
        // Counted by the item abilities, not the items, so that clearing the list of items does
        // not lead to an ID being used twice.
        var id = $"Item{Game.AbilityDatabase.AppliedItemAbilities.Count}";
        Game.AbilityDatabase.AppliedItemAbilities.Add(Ability<PassiveAbility>(id, instructions, AtSpawn));
        var item = new WearableItem { LookupID = id, Name = id, AppliedAbilityID = id };
        // May change anything but the lookup ID, under which the item is fetched below.
        change?.Invoke(item);
        Game.ItemDatabase.WearableItemsData.Add(item);
        return Game.ItemDatabase.GetNewWearableItemInstance(id);
    }

    private static T Template<T>(string lookupID, Action<T>? change)
    {
        var template = Content.Parse<T>(UnitFile(lookupID));
        change?.Invoke(template);
        return template;
    }

    /// <summary>
    /// The members stand between two commas, so they must not be empty, or the JSON would not
    /// parse. The instructions may be.
    /// </summary>
    private static T Ability<T>(string id, string instructions, string members) =>
        Content.Parse<T>($$"""{ "lookupID": "{{id}}", "name": "{{id}}", {{members}}, "instructions": [{{instructions}}] }""");
}
