/*
 * Placing a unit has two stages: recording it on a spot, then spawning its figure there. Recording
 * alone is enough for a saved formation, and spawning later accepts a unit that already holds the
 * spot. The team's dictionary and the spot's own unit must agree, so both are set together here.
 */
using Questfall.Arena.Controllers;
using Questfall.Arena.Views;
using Questfall.Units;

namespace Questfall.Arena.Formation;

// Putting units on spots.
public sealed partial class ArenaTeam
{
    /// <summary>A free spot of the line; for any line, the rearmost that has one. Null when all are taken.</summary>
    public ADSpawnpoint? TryGetFreeSpawnpointFromBattleLine(BattleLine.LineType type)
    {
        if (type != BattleLine.LineType.Any)
        {
            return RequireLine(type).GetNextFreeSpawnpoint();
        }

        // The lines are stored front first, so counting down starts at the rear. With lines front,
        // mid and back and the back one full, the mid line is asked next.
        for (var i = battleLines.Count - 1; i >= 0; i--)
        {
            if (battleLines[i].GetNextFreeSpawnpoint() is { } spawnpoint)
            {
                return spawnpoint;
            }
        }

        return null;
    }

    /// <summary>Records the unit on the spot without spawning it. False when either is taken otherwise.</summary>
    public bool SetUnitToSpecificSpawnpoint(UnitBase unit, ADSpawnpoint spawnpoint)
    {
        if (!battleLines.Contains(spawnpoint.BattleLine))
        {
            throw new InvalidOperationException("Invalid");
        }

        // Repeating a placement succeeds, which lets a recorded unit go on to be spawned.
        if (spawnpoint.Unit == unit)
        {
            return true;
        }

        // The team is checked first, because TryAddUnit already changes the spot when it succeeds.
        if (unitsWithSpawnpoint.ContainsKey(unit) || !spawnpoint.BattleLine.TryAddUnit(unit, spawnpoint))
        {
            return false;
        }

        unitsWithSpawnpoint.Add(unit, spawnpoint);
        return true;
    }

    /// <summary>
    /// Null means that the line is full. Unlike the search above, this throws for Any, since no
    /// stored line has that type.
    /// </summary>
    public ADUnitController? SpawnUnitOnNextFreeSpawnpointInBattleLine(UnitBase unit, BattleLine.LineType type) =>
        RequireLine(type).GetNextFreeSpawnpoint() is { } spawnpoint ? SpawnUnitOnSpecificSpawnpoint(unit, spawnpoint) : null;

    /// <summary>Brings the unit into the battle. Null when the spot is taken or the unit is in a battle already.</summary>
    public ADUnitController? SpawnUnitOnSpecificSpawnpoint(UnitBase unit, ADSpawnpoint spawnpoint)
    {
        // The second test stops a recorded unit that already has a living controller from getting
        // another figure.
        if (!SetUnitToSpecificSpawnpoint(unit, spawnpoint) || spawnpoint.UnitController is not null)
        {
            return null;
        }

        var isHero = unit is Hero;
        var parent = Area.SceneController.GetRuntimeParent(
            isHero ? SceneControllerBase.RuntimeParentType.Heroes : SceneControllerBase.RuntimeParentType.Enemies);
        var figure = Pool.Instantiate(unit.UnitFullModel, parent, position: spawnpoint.Object.Position, setActive: true);
        ADUnitController controller = isHero ? figure.AddComponent<ADHeroController>() : figure.AddComponent<ADEnemyController>();
        if (unit is Hero hero)
        {
            controller.UnitDying += (_, _) => Area.HeroDied(hero);
        }

        unit.Init(controller);
        controller.Init(unit, spawnpoint, this);
        var view = controller.ADUnitFXHandler;
        view.SetSortingLayers(UnitFXHandler.SortingLayer.Foreground, spawnpoint.SortingOrder, incrementChildren: true);
        view.SetFacing(spawnpoint.TargetShouldFace);

        // Raised last, so listeners find the unit initialised, sorted and facing its target side.
        // Recording without spawning does not raise it.
        UnitAddedToTeam?.Invoke(this, new() { Unit = unit });
        return controller;
    }

    /// <summary>
    /// A map without spots for a type has no such line, so asking for it throws.
    /// </summary>
    private BattleLine RequireLine(BattleLine.LineType type) =>
        GetBattleLine(type)
        ?? throw new InvalidOperationException($"Trying to spawn units into a battleline that does not exist! BattleLineType:{type}");
}
