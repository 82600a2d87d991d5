namespace Questfall.Foundation.Anchors;

/// <summary>The nine points of a rectangle of the interface.</summary>
public sealed class ImageExtendedInfo : Extended2DPositionInfo
{
    /// <summary>Its own object when not set.</summary>
    [Authored]
    public RectObject? Transform { get; set; }

    public override void Init()
    {
        Transform ??= Object as RectObject;
        if (Transform is null)
        {
            LogMissing("RectTransform");
        }
        else
        {
            Measure(Transform, Transform.Rect);
        }
    }
}
