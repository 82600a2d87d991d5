namespace Questfall.Foundation.Widgets;

/// <summary>Keeps chosen children of its object last among their siblings, and so on top.</summary>
public sealed class KeepAsLastInHierachy : Component
{
    private bool isReordering;

    /// <summary>Back to front.</summary>
    [Authored]
    public List<SceneObject> GOs { get; set; } = [];

    public void AddGO(SceneObject child)
    {
        if (!GOs.Contains(child))
        {
            GOs.Add(child);
        }

        Reorder();
    }

    public void RemoveGO(SceneObject child)
    {
        GOs.Remove(child);
        Reorder();
    }

    protected override void OnCreated()
    {
        if (GOs.Count == 0)
        {
            Log.Info("Script not needed, disabling");
            Enabled = false;
        }

        GOs.RemoveAll(child => !child.IsAlive);
    }

    // Children may have moved before this was created.
    protected override void OnActivated() => Reorder();

    protected override void OnChildrenChanged() => Reorder();

    private void Reorder()
    {
        if (isReordering)
        {
            return;
        }

        isReordering = true;
        foreach (var child in GOs)
        {
            child.SetAsLastSibling();
        }

        isReordering = false;
    }
}
