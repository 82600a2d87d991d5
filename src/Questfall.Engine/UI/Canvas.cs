namespace Questfall.Engine.UI;

/// <summary>A root of the interface: a rectangle of the screen's size, laid over the main camera's view.</summary>
public sealed class Canvas(string name, int sortingOrder = 0) : RectObject(name, Place.Center(Screen.Width, Screen.Height))
{
    /// <summary>A canvas of higher order is drawn later and gets the pointer first.</summary>
    public int SortingOrder { get; set; } = sortingOrder;

    internal override Matrix3x2 LocalMatrix => Camera.MainView;

    /// <summary>Fills <paramref name="canvases"/> with the scene's shown ones, back to front.</summary>
    internal static void Collect(Scene scene, List<Canvas> canvases)
    {
        canvases.Clear();
        foreach (var root in scene.RootList)
        {
            if (root is Canvas { IsActive: true } canvas)
            {
                var index = canvases.Count;
                while (index > 0 && canvases[index - 1].SortingOrder > canvas.SortingOrder)
                {
                    index--;
                }

                canvases.Insert(index, canvas);
            }
        }
    }
}
