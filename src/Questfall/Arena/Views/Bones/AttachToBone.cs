namespace Questfall.Arena.Views.Bones;

/// <summary>Moves its object with a unit's centre bone, without taking on the bone's rotation or scale.</summary>
public sealed class AttachToBone : Component
{
    private SceneObject? animTarget;
    private Vector2 offset;

    public UnitFXHandler? UnitFXHandler { get; set; }

    /// <summary>Follows the nearest unit from where the object stands now. A pooled follower needs it at every use.</summary>
    public void Init()
    {
        UnitFXHandler = Object.Query<UnitFXHandler>().FirstOrDefault()
            ?? Object.FindAbove<UnitFXHandler>()
            ?? throw new InvalidOperationException(
                "Bone animation not found; please assign manually in inspector "
                + "or make sure another object inherits from some IBoneAnimatable.");
        animTarget = UnitFXHandler.CenterBone;
        offset = Object.Position - animTarget.Position;
    }

    protected override void OnFirstFrame()
    {
        if (animTarget is null)
        {
            Init();
        }
    }

    protected override void OnLateFrame()
    {
        if (animTarget is not null)
        {
            Object.Position = animTarget.Position + offset;
        }
    }
}
