namespace Questfall.Arena.Maps;

/// <summary>An area's authored map: its picture, and which of the battlefield's spots it uses.</summary>
public sealed class AreaMapModel
{
    /// <summary>A picture of 720 x 1280, such as "Maps/WhisperingWoods".</summary>
    public required Sprite Picture { get; init; }

    /// <summary>Each is a line-up slot that the area has, or offers for sale.</summary>
    public required MapSpots HeroSpots { get; init; }

    /// <summary>As many enemies fight at once as there are spots.</summary>
    public required MapSpots EnemySpots { get; init; }

    /// <summary>
    /// Half the height of the view in world units while the map is shown; 0 keeps the scene's 8. The picture and the spots
    /// keep their places on the screen, so a smaller size makes for larger fighters.
    /// </summary>
    public float CustomCameraSize { get; init; }
}
