/*
 * Builds the content databases that the rest of the game looks units, items and abilities up in,
 * and handles the creation and saving of what the player owns. BuildDatabases runs first when the
 * controller is created, and until then the database properties are null. The player's data comes
 * from GlobalDataHolder instead, so it does not belong to this controller.
 */
using Questfall.Arena.Views;
using Questfall.Shell.Persistence;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Items;
using Questfall.Units.Templates;

namespace Questfall.Shell;

// The scene's content databases, and what the player owns.
public sealed partial class GameController
{
    public EnemyDatabase EnemyDatabase { get; private set; } = null!;

    public HeroTemplateDatabase HeroDatabase { get; private set; } = null!;

    public HeroFXDatabase HeroFXDatabase { get; private set; } = null!;

    public ItemDatabase ItemDatabase { get; private set; } = null!;

    public AbilityDatabase AbilityDatabase { get; private set; } = null!;

    public CommonHeroValues CommonHeroValues { get; } = new();

    public PlayerData PlayerData => GlobalDataHolder.PlayerData;

    /// <summary>The hero template of that lookup ID, or else the enemy template.</summary>
    public UnitTemplate GetUnitTemplateFromDB(string? lookupID)
    {
        // Catches null, the empty string and a single space; other blank text goes on to the
        // search and ends as a missing key.
        if (lookupID is null or "" or " ")
        {
            throw new ArgumentException("UnitTemplate lookupID is empty!");
        }

        // Heroes are searched first, so a hero wins if an enemy has the same ID. The cast gives
        // both searches a common type.
        return HeroDatabase.HeroTemplates.Find(template => template.LookupID == lookupID)
            ?? EnemyDatabase.EnemyTemplates.Find(template => template.LookupID == lookupID) as UnitTemplate
            ?? throw new KeyNotFoundException("A UnitTemplate was requested, but the lookupID does not exist: " + lookupID);
    }

    /// <summary>Gives the player a level-1 hero with one random ability, and saves both.</summary>
    public Hero CreateAddNewHero(string heroLookupID, int rarity)
    {
        var hero = new Hero(heroLookupID);
        // Setup comes before the choice of ability, which depends on the hero's level.
        hero.Setup(rarity, level: 1, uid: "");
        // At least one active ability must be eligible at level 1, since the result is used
        // without a null check.
        var ability = AbilityDatabase.GetEligbleActiveAbilitiesForHero(hero, hero.Level).PickRandom()!;
        // The hero gets a new instance made from the ability's ID, not the database's entry.
        hero.ReplaceActiveAbility(AbilityDatabase.NewInstance<ActiveAbility>(ability.LookupID), null);
        hero.SetOccupation(Hero.HeroOccupation.Free);
        // The hero is saved on its own first, then added to the player's list, which is saved in
        // turn.
        hero.Save();

        PlayerData.AddOwnedHero(hero);
        PlayerData.Save();
        return hero;
    }

    private void BuildDatabases()
    {
        try
        {
            EnemyDatabase = new EnemyDatabase(UnitContent.Enemies);
            HeroDatabase = new HeroTemplateDatabase(UnitContent.Heroes);
            HeroFXDatabase = HeroFXDatabase.Load();
            ItemDatabase = new ItemDatabase(UnitContent.Items);
            AbilityDatabase = new AbilityDatabase(UnitContent.Actives, UnitContent.Passives, UnitContent.AppliedAbilities);
            // Runs last, because it is handed this controller and can only look into databases
            // that are already filled.
            NamedContent.Require(this);
        }
        catch (Exception e) when (e is not FatalException)
        {
            // Any failure becomes a ContentException that keeps the cause as its inner exception;
            // a FatalException passes through unchanged.
            throw new ContentException("Data", e.Message, e);
        }
    }

    private void SavePossessions()
    {
        // The player's data is saved separately from the owned heroes, free passive abilities and
        // free wearable items, so a new kind of possession needs its own call here.
        PlayerData.Save();
        MassHeroSaverLoader.Save(PlayerData.OwnedHeroes);
        MassAbilitySaverLoader.Save(PlayerData.OwnedFreePassiveAbilities);
        MassItemSaverLoader.Save(PlayerData.OwnedFreeWearableItems);
    }
}
