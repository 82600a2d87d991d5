namespace Questfall.Engine.Graphics;

/// <summary>An application's masks that are shown now.</summary>
internal sealed class Holes
{
    public List<Renderer> Shown { get; } = [];

    /// <summary>Lists <paramref name="mask"/> until it is hidden.</summary>
    public static void Show(Renderer mask)
    {
        var shown = Application.State<Holes>().Shown;
        shown.Add(mask);
        mask.ActiveLifetime.OnEnd(() => shown.Remove(mask));
    }
}
