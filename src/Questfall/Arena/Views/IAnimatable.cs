namespace Questfall.Arena.Views;

/// <summary>Something that effects and texts can be placed around. The points are world positions.</summary>
public interface IAnimatable
{
    Vector2 MeshPositionCenter { get; }

    Vector2 MeshPositionBottom { get; }

    Vector2 MeshPositionTop { get; }

    Vector2 MeshPositionBottomLeft { get; }

    Vector2 MeshPositionBottomRight { get; }

    Vector2 MeshPositionTopLeft { get; }

    Vector2 MeshPositionTopRight { get; }
}
