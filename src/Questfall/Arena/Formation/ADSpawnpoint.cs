using Questfall.Arena.Controllers;
using Questfall.Units;

namespace Questfall.Arena.Formation;

/// <summary>A spot in a battle line. Its visuals show while it is free.</summary>
public class ADSpawnpoint : SpawnTargetBase
{
    /// <summary>Whether a spot can take a unit.</summary>
    public enum SpawnpointStatus
    {
        Free,

        /// <summary>Claimed for an enemy that is about to appear, or kept for a fallen hero.</summary>
        Reserved,
        Used,
    }

    /// <summary>Keeps the marker that helps to lay out a map visible in play.</summary>
    [Authored]
    public bool KeepIndicatorOnInGamemode { get; set; }

    /// <summary>The spot's place in its line, from 0, in the map's order.</summary>
    public int Index { get; private set; }

    /// <summary>The first sorting order of a unit placed here.</summary>
    public int SortingOrder { get; private set; }

    public SpawnpointStatus Status { get; private set; }

    public BattleLine BattleLine { get; private set; } = null!;

    /// <summary>The controller of the unit that stands or lies here, if it has been spawned.</summary>
    public ADUnitController? UnitController => Unit?.UnitController is ADUnitController { IsAlive: true } controller ? controller : null;

    public void Init(BattleLine line, int index)
    {
        Index = index;
        BattleLine = line;
        SetUnit(null);
    }

    public override void SetUnit(UnitBase? unit)
    {
        base.SetUnit(unit);
        SetStatus(unit is null ? SpawnpointStatus.Free : SpawnpointStatus.Used);
    }

    public void SetStatus(SpawnpointStatus status)
    {
        Status = status;
        SetVisuals(status == SpawnpointStatus.Free);
    }

    public void SetVisuals(bool shown)
    {
        foreach (var child in Children)
        {
            child.SetActive(shown);
        }
    }

    public void SetSortingOrder(int order) => SortingOrder = order;

    protected override void OnCreated()
    {
        // Hidden while the visuals are collected, so that it is not one of them.
        var indicator = Object.Part("indicator");
        indicator.SetActive(false);
        base.OnCreated();
        indicator.SetActive(KeepIndicatorOnInGamemode);
        SetVisuals(Status == SpawnpointStatus.Free);
    }
}
