using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Units;

namespace Questfall.Arena.Formation;

/// <summary>One side of a battle: its lines, and the units on their spots.</summary>
public sealed partial class ArenaTeam : ISavable
{
    /// <summary>Only the lines that have spots, front first: the order in which targets are picked.</summary>
    private readonly List<BattleLine> battleLines = [];

    private OrderedDictionary<UnitBase, ADSpawnpoint> unitsWithSpawnpoint = [];

    public ArenaTeam(ADArea area, TeamType teamType, IReadOnlyDictionary<BattleLine.LineType, List<ADSpawnpoint>> spawnpoints)
    {
        Area = area;
        Team = teamType;

        foreach (var type in BattleLine.BackToFront.Reverse().Where(type => spawnpoints[type].Count > 0))
        {
            var line = new BattleLine(area, type, spawnpoints[type]);
            line.Init(this);
            battleLines.Add(line);
        }

        if (battleLines.Count == 0)
        {
            throw new InvalidOperationException("No battleline parents found on map!");
        }
    }

    public event EventHandler<CustomEvents.UnitEventArgs>? UnitAddedToTeam;

    public event EventHandler<CustomEvents.UnitEventArgs>? UnitDied;

    public event EventHandler<CustomEvents.UnitEventArgs>? UnitRemovedFromTeam;

    /// <summary>The two sides of a battle.</summary>
    public enum TeamType
    {
        Heroes,
        Enemies,
    }

    public ADArea Area { get; }

    public TeamType Team { get; }

    /// <summary>The other side. The heroes face a new team in every stage.</summary>
    public ArenaTeam Opponents => Team == TeamType.Heroes ? Area.EnemyTeam : Area.PlayerTeam;

    /// <summary>In the order of their arrival. Enemies leave when they fall; heroes stay until the team is reset.</summary>
    public IReadOnlyDictionary<UnitBase, ADSpawnpoint> UnitsWithSpawnpoint => unitsWithSpawnpoint;

    public BattleLine? GetBattleLine(BattleLine.LineType type)
    {
        foreach (var line in battleLines)
        {
            if (line.BattleLineType == type)
            {
                return line;
            }
        }

        return null;
    }

    /// <summary>Picks targets. Taken in sequence, the front line is used up first, whatever the order of the lines asked for.</summary>
    public List<ADUnitController> GetAvailableUnitsInBattleLines(
        IReadOnlyCollection<BattleLine.LineType> linesToPullFrom,
        Pickmode linesPickModeAfterEachUnit,
        int amount,
        Pickmode pickmodeWithinLine,
        bool mustBeTargetable)
    {
        var acrossLines = linesPickModeAfterEachUnit == Pickmode.Random;
        var anyLine = linesToPullFrom.Contains(BattleLine.LineType.Any);
        List<ADUnitController> units = [];

        foreach (var line in battleLines)
        {
            var wanted = acrossLines ? int.MaxValue : amount - units.Count;
            if (wanted > 0 && (anyLine || linesToPullFrom.Contains(line.BattleLineType)))
            {
                units.AddRange(line.GetAvailableUnits(wanted, pickmodeWithinLine, mustBeTargetable));
            }
        }

        return acrossLines ? [.. units.Shuffle().Take(amount)] : units;
    }

    public void OnUnitDied(ADUnitController controller, bool freeSpawnpoint)
    {
        UnitDied?.Invoke(this, new() { Unit = controller.Unit });
        controller.Spawnpoint.BattleLine.RemoveUnitFromBattleLine(controller, freeSpawnpoint);
        if (freeSpawnpoint)
        {
            RemoveUnitFromTeam(controller);
        }
    }

    public void RemoveUnitFromTeam(ADUnitController controller)
    {
        unitsWithSpawnpoint.Remove(controller.Unit);
        UnitRemovedFromTeam?.Invoke(this, new() { Unit = controller.Unit });
    }

    public void Reset()
    {
        unitsWithSpawnpoint = [];
        foreach (var spawnpoint in battleLines.SelectMany(line => line.Spawnpoints))
        {
            spawnpoint.SetUnit(null);
        }
    }

    public void Save() => battleLines.ForEach(line => line.Save());
}
