using Questfall.Units;
using Questfall.Units.Abilities;
using Keys = Questfall.Units.Hero.SaveKeys;

namespace Questfall.Shell.Persistence;

/// <summary>Saves any number of heroes in one batch and what they carry in two more, and rebuilds them in one pass.</summary>
public static class MassHeroSaverLoader
{
    public static void Save(IReadOnlyList<Hero> heroes)
    {
        SavedValues.Write(heroes.Select(hero => hero.GetSaveValues()));
        MassAbilitySaverLoader.Save(heroes.SelectMany(hero => hero.SlottedAbilities));
        MassItemSaverLoader.Save(heroes.SelectMany(hero => hero.EquippedItems));
    }

    /// <summary>The heroes in the order of their entries.</summary>
    /// <remarks>A hero that an earlier build saved in a state that this one never leaves is mended, and written back.</remarks>
    public static List<Hero> Load(IEnumerable<string> entries)
    {
        List<Hero> heroes = [];
        SaveLoadController.Instance.LoadValuesWithReader(reader => heroes.AddRange(entries.Select(entry => Read(reader, entry))));
        var mended = heroes.FindAll(hero => hero.DropExperienceBeyondNextLevel());
        SavedValues.Write(mended.ConvertAll(hero => hero.GetSaveValues()));
        return heroes;
    }

    private static Hero Read(SaveReader reader, string entry)
    {
        var (lookupID, uid) = SaveTag.Split(entry);
        var hero = new Hero(lookupID);
        hero.SetupSaveTags(uid);
        var tags = hero.AllSaveTags;
        hero.Setup(reader.Read<double>(tags[Keys.Rarity]), reader.Read<int>(tags[Keys.Level]), uid);

        // Not SetOccupation, which would start a running invocation again.
        hero.Occupation = (Hero.HeroOccupation)reader.Read<int>(tags[Keys.Occupation]);
        var isInvoking = hero.Occupation == Hero.HeroOccupation.Invoking;

        var damageDone = UnitBase.NewDamageTotal(lookupID, uid);
        damageDone.Amount = reader.Read<double>(tags[Keys.TotalDamageDone]);

        hero.InjectLoadValues(
            ReadAbilities(reader, tags[Keys.ActiveAbilities]).Cast<ActiveAbility>(),
            ReadAbilities(reader, tags[Keys.PassiveAbilities]).Cast<PassiveAbility>(),
            MassItemSaverLoader.Load(reader.ReadList(tags[Keys.WornItems])),
            damageDone,
            isInvoking ? reader.Read<DateTime>(tags[Keys.InvocationStart]) : DateTime.MinValue,
            reader.ReadOr(tags[Keys.Experience], 0.0));
        return hero;
    }

    private static IEnumerable<AbilityBase> ReadAbilities(SaveReader reader, string tag) =>
        reader.ReadList(tag).Select(entry => MassAbilitySaverLoader.Read(reader, entry));
}
