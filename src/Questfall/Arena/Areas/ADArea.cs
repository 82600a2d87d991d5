using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Arena.Maps;
using Questfall.Arena.Progress;
using Questfall.Arena.Stages;
using Questfall.ArenaUI;
using Questfall.Units;

namespace Questfall.Arena.Areas;

/// <summary>One area of the arena: bought once, played stage by stage, and then left to farm or emptied of its loot.</summary>
public sealed partial class ADArea : ISavable
{
    private const int FirstHeroSortingOrder = 10;

    /// <summary>Loads the area's saved state. An area named "fake" needs neither map nor picture.</summary>
    public ADArea(ADAreaData areaData, ADAreaMap? instantiatedMap, Sprite? mapPreview, double goldCostToUnlock)
    {
        ADAreaData = areaData;
        if (IsNamed("fake"))
        {
            return;
        }

        AllAreaStageTemplates = ADAreaDatabase.GetAreaStageTemplates(areaData);
        GoldCostToUnlock = goldCostToUnlock;
        GemsCostToUnlock = Math.Max(1, areaData.Area - 1);
        ShardsCostToUnlock = 15 * GemsCostToUnlock;
        Map = instantiatedMap ?? throw new ArgumentNullException(nameof(instantiatedMap));
        MapPreview = mapPreview;
        AreaProgressInfo = new ADAreaProgressInfo(this);
        PlayerTeam = BuildTeam(ArenaTeam.TeamType.Heroes, FirstHeroSortingOrder);
        Load();

        if (State == AreaState.Locked)
        {
            UnlockIfFree();
        }
    }

    /// <summary>Raised after every change of state.</summary>
    public event EventHandler? StateSet;

    /// <summary>The values are stored in the save file.</summary>
    public enum AreaState
    {
        /// <summary>A placeholder in the area list. It has no map, teams or progress.</summary>
        Fake = 0,
        Locked = 1,
        Free = 2,
        Active = 3,

        /// <summary>The last stage is won, and the player has yet to choose between farming and leaving.</summary>
        Won = 4,
        IdleFarming = 5,
    }

    public ADAreaData ADAreaData { get; }

    public SceneControllerArenaDefend SceneController { get; } = SceneControllerArenaDefend.Current;

    public AreaState State { get; private set; }

    public double GoldCostToUnlock { get; }

    /// <summary>The price of one more line-up slot. In shards and gems a slot costs what the area did.</summary>
    public double SlotGoldCost => 2 * GoldCostToUnlock;

    public int ShardsCostToUnlock { get; }

    public int GemsCostToUnlock { get; }

    /// <summary>The square picture for the area list. A placeholder has none.</summary>
    public Sprite? MapPreview { get; }

    /// <summary>One for each stage, in the order of their numbers.</summary>
    public IReadOnlyList<StageTemplateBase> AllAreaStageTemplates { get; } = [];

    public ADAreaMap Map { get => field ?? throw Lacks("map"); }

    public ADAreaProgressInfo AreaProgressInfo { get => field ?? throw Lacks("progress"); }

    /// <summary>The heroes that fight here. While the area farms, it holds them without their being spawned.</summary>
    public ArenaTeam PlayerTeam { get => field ?? throw Lacks("heroes"); }

    /// <summary>The enemies of the current stage.</summary>
    public ArenaTeam EnemyTeam { get => field ?? throw Lacks("stage"); private set; }

    private IEnumerable<Hero> Heroes => PlayerTeam.UnitsWithSpawnpoint.Keys.OfType<Hero>();

    public void SetState(AreaState state)
    {
        State = state;
        switch (state)
        {
            case AreaState.Free:
                SetHeroOccupation(Hero.HeroOccupation.Free);
                break;
            case AreaState.Active or AreaState.IdleFarming:
                SetHeroOccupation(Hero.HeroOccupation.ArenaDefend);
                break;
            case AreaState.Won:
                AreaProgressInfo.AreaCompleted();
                break;
        }

        StateSet?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Equal shares for the heroes. Outside of idle farming the dead get none.</summary>
    public Dictionary<Hero, double> GetExpDistribution(double exp)
    {
        var heroes = Heroes.Where(hero => State == AreaState.IdleFarming || !IsDead(hero)).ToList();
        return heroes.ToDictionary(hero => hero, _ => exp / heroes.Count);
    }

    /// <summary>Shares out the accumulated experience, and empties it.</summary>
    public void DistributeExp(Currency exp)
    {
        if (!exp.Name.Contains("AccumulatedExp", StringComparison.OrdinalIgnoreCase))
        {
            throw new ArgumentException("Not exp currency!");
        }

        if (exp.Amount == 0)
        {
            return;
        }

        // Emptied first: a level-up can set off a kill, whose experience comes through here too.
        var shares = GetExpDistribution(exp.Amount);
        exp.Amount = 0;
        foreach (var (hero, share) in shares)
        {
            hero.GainExperience(share);
        }
    }

    private static bool IsDead(Hero hero) => hero.UnitController is ADUnitController { CurrentState: ADUnitController.State.Dead };

    private void SetHeroOccupation(Hero.HeroOccupation occupation)
    {
        foreach (var hero in Heroes)
        {
            hero.SetOccupation(occupation);
        }
    }

    /// <summary>Builds a team on the map's spots, and has units that stand lower drawn over those behind them.</summary>
    private ArenaTeam BuildTeam(ArenaTeam.TeamType type, int firstSortingOrder)
    {
        var spots = BattleLine.BackToFront.ToDictionary(line => line, line => Map.GetADSpawnpoints(type, line));
        var topDown = BattleLine.BackToFront.SelectMany(line => spots[line]).OrderByDescending(spot => spot.Object.Position.Y);
        foreach (var (index, spot) in topDown.Index())
        {
            spot.SetSortingOrder(firstSortingOrder + index);
        }

        return new ArenaTeam(this, type, spots);
    }

    private bool IsNamed(string name) => ADAreaData.AreaName.Equals(name, StringComparison.OrdinalIgnoreCase);

    private InvalidOperationException Lacks(string what) => new($"Area {ADAreaData.Area} ({State}) has no {what}.");
}
