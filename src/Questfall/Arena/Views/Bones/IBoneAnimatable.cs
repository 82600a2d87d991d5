using Questfall.Engine.Animation;

namespace Questfall.Arena.Views.Bones;

/// <summary>Something drawn as a figure, whose bones other objects can follow.</summary>
public interface IBoneAnimatable
{
    Figure BoneAnimator { get; }

    SceneObject? CenterBoneTransform { get; }

    SceneObject? HeadBoneTransform { get; }
}
