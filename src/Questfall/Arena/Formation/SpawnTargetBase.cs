using Questfall.Foundation.Anchors;
using Questfall.Units;

namespace Questfall.Arena.Formation;

/// <summary>A spot that a unit can stand on.</summary>
public class SpawnTargetBase : Component
{
    /// <summary>The way a unit placed here faces.</summary>
    [Authored]
    public Extended2DPositionInfo.Position TargetShouldFace { get; set; } = Extended2DPositionInfo.Position.Right;

    /// <summary>The spot's visuals: the objects below it that were shown when it was created.</summary>
    public IReadOnlyList<SceneObject> Children { get; private set; } = [];

    public UnitBase? Unit { get; private set; }

    public virtual void SetUnit(UnitBase? unit) => Unit = unit;

    protected override void OnCreated() => Children = Object.Query().Where(child => child != Object).ToList();
}
