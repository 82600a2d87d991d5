namespace Questfall.Playtest.FirstHour;

// The tutorial's hand beside what it points at.
internal sealed partial class FirstHour
{
    private bool hasShotHand;

    /// <summary>The hand's rectangle, past its empty corners, must not lie over the price of what it points at.</summary>
    private void LookAtHand(SceneObject target)
    {
        foreach (var hand in player.Scene.Query<HandReach>().ToList())
        {
            if (hand.Object.Parent?.Parent?.TryGet<PriceTag>() is not { } price)
            {
                continue;
            }

            if (!hasShotHand)
            {
                hasShotHand = true;
                Shoot("hand-beside-price");
            }

            var extent = hand.Object.Part<RectObject>("extent");
            Check(!Covers(extent, price.Label), $"The tutorial's hand covers the price of {price.Object.Path}.");
        }
    }

    /// <summary>Whether any of a grid of points over the label's text falls in the rectangle, which may be turned.</summary>
    private static bool Covers(RectObject rectangle, Label label)
    {
        var (middle, half) = (label.RectObject.Rect.Center, label.TextSize / 2);
        for (var x = -1f; x <= 1; x += 0.25f)
        {
            for (var y = -1f; y <= 1; y += 0.5f)
            {
                var point = rectangle.FromWorld(label.Object.ToWorld(middle + (half * new Vector2(x, y))));
                if (rectangle.Rect.Contains(point))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
