/*
 * FindFaults builds a check, runs CheckAll and returns the collected lines. The constructor notes
 * all JSON files as unread and loads six folders into dictionaries, and only then do the checks
 * begin, because heroes, enemies, items and abilities refer to each other. Nearly all work passes
 * through Read, which strikes a path off the unread set and turns an exception into a fault, so
 * one broken asset doesn't end the run. What is still unread after the last step is itself
 * reported.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Effects;
using Questfall.Arena.Views;
using Questfall.ArenaUI.Developer;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Descriptions;
using Questfall.Units.Items;
using Questfall.Units.Templates;

namespace Questfall.Tests.Data;

/// <summary>
/// Loads every asset of the running application's content folder, follows every reference and renders every description.
/// It needs no running game, so it also reports the faults that would keep one from starting.
/// </summary>
internal sealed partial class ContentCheck
{
    private readonly List<string> faults = [];
    /// <summary>
    /// Paths relative to the content folder, with forward slashes and no extension. It starts with
    /// all JSON files under Data and shrinks as they are read.
    /// </summary>
    private readonly HashSet<string> unread;
    /// <summary>
    /// Keyed by file name, like the dictionaries below. An asset that failed to load is missing
    /// here, so whatever refers to it is reported as well.
    /// </summary>
    private readonly Dictionary<string, HeroTemplate> heroes;
    private readonly Dictionary<string, EnemyTemplate> enemies;
    private readonly Dictionary<string, WearableItem> items;
    private readonly Dictionary<string, ActiveAbility> actives;
    private readonly Dictionary<string, PassiveAbility> passives;
    private readonly Dictionary<string, PassiveAbility> applied;

    private ContentCheck()
    {
        var files = Directory.GetFiles(Path.Combine(Content.Folder, "Data"), "*.json", SearchOption.AllDirectories);
        // Turns "Data\Units\Astray.json" into "Data/Units/Astray", the form in which Read is given
        // its paths; otherwise Remove would find no match and files that had been read would be
        // reported as unread.
        unread = [.. files.Select(file => Path.ChangeExtension(Path.GetRelativePath(Content.Folder, file), null).Replace('\\', '/'))];

        heroes = LoadFolder<HeroTemplate>(UnitContent.HeroFolder, hero => hero.LookupID);
        enemies = LoadFolder<EnemyTemplate>(UnitContent.EnemyFolder, enemy => enemy.LookupID);
        items = LoadFolder<WearableItem>(UnitContent.ItemFolder, item => item.LookupID);
        actives = LoadFolder<ActiveAbility>(UnitContent.ActiveFolder, ability => ability.LookupID);
        passives = LoadFolder<PassiveAbility>(UnitContent.PassiveFolder, ability => ability.LookupID);
        applied = LoadFolder<PassiveAbility>(UnitContent.AppliedFolder, ability => ability.LookupID);
    }

    /// <summary>One line for each fault, beginning with its file.</summary>
    public static List<string> FindFaults()
    {
        var check = new ContentCheck();
        check.CheckAll();
        return check.faults;
    }

    /// <summary>
    /// Gives a sequence of none or one, to be spread into a list of faults. The text is built even
    /// when the check holds, so it must not depend on the check failing.
    /// </summary>
    private static IEnumerable<string> Unless(bool holds, string fault) => holds ? [] : [fault];

    /// <summary>
    /// OfType drops the nulls, so a reference that isn't set is no fault. Except also removes
    /// duplicates: a name that is missing twice is reported once.
    /// </summary>
    private static IEnumerable<string> Dangling(IEnumerable<string?> names, IEnumerable<string> known, string kind) =>
        names.OfType<string>().Except(known).Select(name => $"there is no {kind} \"{name}\"");

    /// <summary>
    /// A brace left in the rendered text is a placeholder or sum that wasn't worked out, and NaN is
    /// a sum without a result.
    /// </summary>
    private static IEnumerable<string> FaultsOfDescription(string text) =>
        Unless(text != DescriptionRenderer.NoDescription, "it has no description")
            .Concat(Unless(!text.Contains('{') && !text.Contains("NaN"), $"its description reads \"{text}\""));

    private void CheckAll()
    {
        CheckEach(UnitContent.HeroFolder, heroes, hero => [.. FaultsOfUnit(hero, heroes), .. FaultsOfHero(hero)]);
        CheckEach(UnitContent.EnemyFolder, enemies, enemy => [.. FaultsOfUnit(enemy, enemies), .. FaultsOfEnemy(enemy)]);
        CheckEach(UnitContent.ItemFolder, items, FaultsOfItem);
        CheckEach(UnitContent.ActiveFolder, actives, ability => [.. FaultsOfOffer(ability), .. FaultsOfAbility(ability)]);
        CheckEach(UnitContent.PassiveFolder, passives, ability => [.. FaultsOfOffer(ability), .. FaultsOfAbility(ability)]);
        CheckEach(UnitContent.AppliedFolder, applied, ability => FaultsOfAbility(ability, isShown: false));

        // Developer starts aren't kept in a dictionary, so they are loaded and checked in one go.
        foreach (var file in Content.List("Data/Developer"))
        {
            Read(file, path => Report(path, FaultsOfStart(Content.Load<DeveloperStart>(path))));
        }

        // Loading is the whole check for this database and for the effects below: the result is
        // dropped and an exception becomes the fault.
        Read("Data/Units/HeroFXDatabase", path => Content.Load<HeroFXDatabase>(path));
        // ToList takes a snapshot, because Read removes paths from the same set during the loop.
        foreach (var effect in unread.Where(path => path.StartsWith(EffectLibrary.Folder + "/", StringComparison.Ordinal)).ToList())
        {
            // The slice cuts off the folder and the slash after it, as Load wants the name within
            // the library.
            Read(effect, path => EffectLibrary.Load(path[(EffectLibrary.Folder.Length + 1)..]));
        }

        // LoadAll takes the whole folder in a single Read, which would strike off just the
        // folder's own path, so the area files are removed by hand.
        unread.ExceptWith(Content.List(AreaContent.Folder));
        Read(AreaContent.Folder, _ => AreaContent.LoadAll(new EnemyDatabase(enemies.Values)));
        // Must stay last: a file read after this point would already have been reported.
        faults.AddRange(unread.Select(path => $"{path}.json: nothing reads this file"));
    }

    private static IEnumerable<string> FaultsOfUnit<T>(T unit, Dictionary<string, T> ofItsKind)
        where T : UnitTemplate
    {
        // Built for its side effect: a template that a unit can't be set up from throws here, and
        // Read reports it.
        _ = new Mannequin(unit);
        return
        [
            .. Unless(unit.Name != "", "it has no name"),
            .. Unless(ofItsKind.GetValueOrDefault(unit.ModelID)?.Model?.Template is not null, $"\"{unit.ModelID}\" has no model"),
            .. Unless(unit is { BaseMaxHP: > 0, BaseMaxMana: > 0, BaseDamagePerAttack: > 0, BaseSpellPower: > 0, BaseActionSpeed: > 0 },
                "its hit points, mana, damage, spell power and speed must be above 0"),
        ];
    }

    /// <summary>
    /// Checks the first form only; the other forms return no faults. One fitting active ability is
    /// enough for a level, and the first unlock level is skipped.
    /// </summary>
    private IEnumerable<string> FaultsOfHero(HeroTemplate hero)
    {
        if (hero.HeroForm != (int)Hero.HeroForm.One)
        {
            return [];
        }

        var unit = new Mannequin(hero);
        return Hero.AbilityUnlockLevels.Skip(1)
            .Where(level => !actives.Values.Any(ability => ability.IsUnitEligble(unit, level)))
            .Select(level => $"no ability is on offer for its slot of level {level}");
    }

    /// <summary>
    /// An unknown ability ID is reported by Dangling alone, since the lookup for Targetable gives
    /// null and passes. A custom drop may leave out its item or its ability, but not both.
    /// </summary>
    private IEnumerable<string> FaultsOfEnemy(EnemyTemplate enemy) =>
    [
        .. Dangling(enemy.ActiveAbilities, actives.Keys, "active ability"),
        .. Dangling(enemy.CustomDroppables.Select(drop => drop.WearableItem), items.Keys, "item"),
        .. Dangling(enemy.CustomDroppables.Select(drop => drop.Ability), passives.Keys, "passive ability"),
        .. Unless(!enemy.CustomDroppables.Any(drop => drop.WearableItemNotSet && drop.AbilityNotSet), "a custom drop names nothing"),
        .. Unless(!enemy.ActiveAbilities.Any(id => actives.GetValueOrDefault(id)?.Targetable == true), "it can't aim a targetable ability"),
        .. Unless(enemy.ActiveAbilities.Count <= 4, "it has more abilities than slots"),
    ];

    private IEnumerable<string> FaultsOfItem(WearableItem item)
    {
        // Without the ability there is nothing to render the description from, so the other checks
        // are left out.
        if (!applied.TryGetValue(item.AppliedAbilityID, out var asset))
        {
            return [$"there is no applied ability \"{item.AppliedAbilityID}\""];
        }

        var ability = Carried(asset);
        // The item's own text goes before that of its ability. With both empty, the text becomes
        // NoDescription, which FaultsOfDescription recognises and reports.
        var template = item.DescriptionTemplate == "" ? ability.DescriptionTemplate : item.DescriptionTemplate;
        var text = template == ""
            ? DescriptionRenderer.NoDescription
            : DescriptionRenderer.Render(template, parts => ItemPlaceholders.Resolve(ability, parts));
        return [.. Unless(item.Icon is not null, "it has no icon"), .. FaultsOfDescription(text)];
    }

    private IEnumerable<string> FaultsOfStart(DeveloperStart start) => start.NewHeroes.SelectMany(hero => (string[])
    [
        .. Dangling([hero.HeroID], heroes.Keys, "hero"),
        .. Dangling(hero.UnlockedAbilities.Select(ability => ability.ID), [.. actives.Keys, .. passives.Keys], "ability"),
        .. Dangling(hero.UnlockedItems.Select(item => item.ID), items.Keys, "item"),
    ]);

    /// <summary>
    /// Returns the assets that loaded; a file that fails leaves a fault and no entry.
    /// </summary>
    private Dictionary<string, T> LoadFolder<T>(string folder, Func<T, string> lookupID)
    {
        Dictionary<string, T> assets = [];
        foreach (var file in Content.List(folder))
        {
            Read(file, path =>
            {
                // This also rules out two assets of one lookup ID.
                var (name, asset) = (Path.GetFileName(path), Content.Load<T>(path));
                // The throw comes before anything is stored, so an asset under the wrong name
                // stays out of the dictionary.
                assets[name] = lookupID(asset) == name ? asset : throw new FormatException($"its lookup ID is not \"{name}\"");
            });
        }

        return assets;
    }

    private void CheckEach<T>(string folder, Dictionary<string, T> assets, Func<T, IEnumerable<string>> faultsOf)
    {
        foreach (var (name, asset) in assets)
        {
            Read($"{folder}/{name}", path => Report(path, faultsOf(asset)));
        }
    }

    /// <summary>
    /// Lazy sequences are first run by AddRange. As Report is called inside Read, their exceptions
    /// are caught too.
    /// </summary>
    private void Report(string path, IEnumerable<string> found) => faults.AddRange(found.Select(fault => $"{path}.json: {fault}"));

    private void Read(string path, Action<string> read)
    {
        // Removed before the attempt, so a file that fails is reported for its own fault and not
        // also as unread.
        unread.Remove(path);
        try
        {
            read(path);
        }
        catch (Exception fault)
        {
            // The message of a ContentException goes in as it stands; others get the path in
            // front, so that the line begins with its file.
            faults.Add(fault is ContentException ? fault.Message : $"{path}.json: {fault.Message}");
        }
    }
}
