namespace Questfall.Theme.Guidance;

/// <summary>Mirrors the pointing hand's parent, so that the hand comes from the side on which the screen has room for it.</summary>
public sealed class HandReach : Component
{
    /// <summary>How many pixels the hand reaches to the right of its fingertip, and below it.</summary>
    private const float Reach = 150;

    // Every frame, because the target may still be sliding in.
    protected override void OnLateFrame()
    {
        var mirror = (RectObject)Object.Parent!;
        var target = (RectObject)mirror.Parent!;
        var tip = Camera.WorldToScreen(target.ToWorld(target.Rect.Min + (target.Size * this.RectObject.Place.AnchorMin)));
        mirror.LocalScale = new Vector2(tip.X + Reach > Screen.Width ? -1 : 1, tip.Y < Reach ? -1 : 1);
    }
}
