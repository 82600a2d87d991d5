using Questfall.Shell.Persistence;
using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.HomeBase.Customization.Actives;

/// <summary>The three abilities on offer for one active slot of one hero: drawn once and saved, so there is no second roll.</summary>
public readonly record struct CandidateDraw(Hero Hero, int Index)
{
    public const int Size = 3;

    private string Tag => $"{Hero.LookupID}_#_{Hero.UID}_#_activeAbility_#_{Index}_#_potentialActiveAbilitiesLookupAndUIDs";

    /// <summary>New abilities from among those that the slot allows; none if it allows none.</summary>
    public ActiveAbility[] Draw()
    {
        var (database, hero, level) = (GameController.Instance.AbilityDatabase, Hero, Hero.AbilityUnlockLevels[Index]);
        var picks = database.ActiveAbilities.FindAll(ability => ability.IsUnitEligble(hero, level)).Shuffle().Take(Size).ToList();
        while (picks.Count is > 0 and < Size)
        {
            Log.Info("not enough abilities, forcing to dupe from picked abilities");
            picks.Add(picks.PickRandom()!);
        }

        return BoundToHero(picks.Select(pick => database.NewInstance<ActiveAbility>(pick.LookupID)));
    }

    public void Save(ActiveAbility[] candidates)
    {
        SaveLoadController.Instance.SaveValue(SavedEntry.ListOf(candidates), Tag, encrypt: true);
        MassAbilitySaverLoader.Save(candidates);
    }

    /// <summary>The saved candidates; none before the first draw.</summary>
    public ActiveAbility[] Load()
    {
        var saves = SaveLoadController.Instance;
        return saves.Exists(Tag) ? BoundToHero(MassAbilitySaverLoader.Load(saves.LoadValue<List<string>>(Tag)).Cast<ActiveAbility>()) : [];
    }

    private ActiveAbility[] BoundToHero(IEnumerable<ActiveAbility> abilities)
    {
        var candidates = abilities.ToArray();
        foreach (var candidate in candidates)
        {
            candidate.Init(Hero);
        }

        return candidates;
    }
}
