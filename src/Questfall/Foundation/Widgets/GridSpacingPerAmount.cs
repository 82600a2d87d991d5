namespace Questfall.Foundation.Widgets;

/// <summary>Sets the spacing of the grid on its object from a table, by the number of its children.</summary>
public sealed class GridSpacingPerAmount : Component
{
    private const float FallbackTickRate = 0.1f;

    [Authored]
    public IReadOnlyDictionary<int, Vector2> CustomSpacing { get; set; } = new Dictionary<int, Vector2>();

    /// <summary>Seconds between two counts of the children.</summary>
    [Authored]
    public float TickRate { get; set; } = 0.2f;

    public int LastKnownAmount { get; private set; }

    public void UpdateGridSettings(int count)
    {
        if (CustomSpacing.TryGetValue(count, out var spacing))
        {
            Object.Get<GridLayout>().Spacing = spacing;
        }

        LastKnownAmount = count;
    }

    protected override void OnCreated()
    {
        if (TickRate <= 0)
        {
            TickRate = FallbackTickRate;
        }

        if (Object.TryGet<GridLayout>() is null)
        {
            Log.Info("Grid required");
            Enabled = false;
        }
    }

    // Hiding the object ends the routine, so every showing starts it anew.
    protected override void OnActivated() => ActiveLifetime.OnEnd(StartRoutine(Poll()).Stop);

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            if (Object.Children.Count != LastKnownAmount)
            {
                UpdateGridSettings(Object.Children.Count);
            }

            yield return Wait.Seconds(TickRate);
        }
    }
}
