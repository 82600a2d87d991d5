namespace Questfall.Foundation.Widgets;

/// <summary>Moves objects to the layer "Highlighted" and back.</summary>
public sealed class Highlighter : Component
{
    private const string HighlightedLayer = "Highlighted";
    private const string DefaultLayer = "Default";

    private readonly Dictionary<SceneObject, string> goLayerCache = [];

    /// <summary>What a highlight is meant for.</summary>
    public enum Target
    {
        All,
        Spawnpoints,
    }

    /// <summary>Highlights an object and all that is shown below it, or gives them all the object's former layer.</summary>
    public void SetHighlight(SceneObject target, bool value)
    {
        if (value && goLayerCache.TryAdd(target, target.Layer))
        {
            SetLayer(target, HighlightedLayer);
        }
        else if (!value && goLayerCache.Remove(target, out var former))
        {
            SetLayer(target, former);
        }
    }

    /// <summary>Highlights, or restores, all that the global canvas shows; both targets mean the same.</summary>
    public void SetHighlight(Target target, bool value) =>
        SetLayer(GameController.Instance.GlobalGUIController.UICanvas, value ? HighlightedLayer : DefaultLayer);

    /// <summary>Passes one frame and changes nothing.</summary>
    public void Highlight(bool value, float duration) => StartRoutine([Wait.NextFrame]);

    private static void SetLayer(SceneObject root, string layer)
    {
        foreach (var member in root.Query().ToList())
        {
            member.Layer = layer;
        }
    }
}
