using Questfall.Engine.Input;
using Questfall.Foundation.Taps;

namespace Questfall.Playtest.Soaking.Tapping;

/// <summary>
/// Chooses among the controls that a finger can reach. Like a curious player it prefers what it has tapped least, which takes it
/// deep into the panels where plain chance would keep closing them.
/// </summary>
public sealed class Aim(Random random)
{
    private readonly Dictionary<(string?, string), int> taps = [];

    public Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Null when nothing can be reached.</summary>
    public (SceneObject Control, Vector2 Point)? Next(Func<SceneObject, double> liking)
    {
        var controls = Scene.Current.Query<Component>()
            .Where(part => part is Button { Interactable: true, IsActive: true } or Slider or ClickCatcher)
            .ToList()
            .ConvertAll(part => part.Object);
        var alike = controls.CountBy(KindOf).ToDictionary();

        // Ordered by exponential draws, the first that can be reached is a weighted choice among all that can.
        var queue = controls
            .Select(control => (Control: control, Weight: liking(control) / alike[KindOf(control)] / Math.Sqrt(1 + TapsOn(control))))
            .Where(entry => entry.Weight > 0)
            .OrderBy(entry => -Math.Log(random.NextDouble()) / entry.Weight);
        foreach (var (control, _) in queue)
        {
            if (PointOn(control) is not { } point)
            {
                continue;
            }

            taps[KindOf(control)] = TapsOn(control) + 1;
            return (control, point);
        }

        return null;
    }

    // The cells of a list count as one control.
    private static (string?, string) KindOf(SceneObject control) => control.FindAbove<ScrollView>() is { } list
        ? (list.Object.Parent?.Name, list.Name)
        : (control.Parent?.Name, control.Name.Split('(')[0]);

    private int TapsOn(SceneObject control) => taps.GetValueOrDefault(KindOf(control));

    private Vector2? PointOn(SceneObject control)
    {
        var bounds = control is RectObject { Root: Canvas } rect ? rect.WorldRect : control.TryGet<BoxCollider>()?.Bounds;
        if (bounds is not { } box)
        {
            return null;
        }

        var offset = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        foreach (var inWorld in (ReadOnlySpan<Vector2>)[box.Center + (offset * box.Size), box.Center])
        {
            var point = Camera.WorldToScreen(inWorld);
            if (Screen.Contains(point) && (Touches.InterfaceAt(point) ?? BoxCollider.At(inWorld)?.Object)?.IsAtOrBelow(control) == true)
            {
                return point;
            }
        }

        return null;
    }
}
