using Questfall.Arena.Views;

namespace Questfall.Units;

/// <summary>The component that carries a unit in a scene.</summary>
public abstract class UnitController : Component
{
    /// <summary>Set by <see cref="Init"/>.</summary>
    public UnitBase Unit { get; protected set; } = null!;

    /// <summary>The unit's view; the subclass sets it when it is given its unit.</summary>
    public UnitFXHandler UnitFXHandler { get; set; } = null!;

    public SceneObject Transform => Object;

    protected GameController GameCtrl { get; private set; } = null!;

    public virtual void Init(UnitBase unit) => Unit = unit;

    protected override void OnCreated() => GameCtrl = GameController.Instance;
}
