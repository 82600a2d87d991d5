namespace Questfall.Arena.Views.Bones;

/// <summary>Names the two bones of a figure that its view works with.</summary>
public sealed class CharacterBoneNames : Component
{
    /// <summary>The bone that carries effects, bars and texts.</summary>
    [Authored]
    public string CenterBoneName { get; set; } = "body_lower";

    [Authored]
    public string HeadBoneName { get; set; } = "head";
}
