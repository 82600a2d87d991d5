using Questfall.Foundation.Widgets;
using Questfall.Shell.Interface.Confirming;
using Questfall.Shell.Interface.Dialogue;
using Questfall.Shell.Interface.Options;

namespace Questfall.Shell.Interface;

/// <summary>The canvas that lies above every scene's own.</summary>
public static class GlobalCanvasLayout
{
    private const int SortingOrder = 5;

    public static Canvas Build() => new("Default Canvas", SortingOrder)
    {
        new RectObject("Debug panel", Place.TopBand(120, 200, Metrics.Margin, Metrics.Margin))
        {
            new Text("readout", Place.Fill(), TextStyles.Small.Left().Top()),
        },
        DialogueLayout.Build(),
        ConfirmBoxesLayout.Build(),
        new RectObject("Fullscreen Button") { new Button { Shades = false } },
        OptionsMenuLayout.Build().As(out var options),

        // At a first start the consent page must stay above the tutorial's full-screen button.
        new KeepAsLastInHierachy { GOs = [options] },
    };
}
