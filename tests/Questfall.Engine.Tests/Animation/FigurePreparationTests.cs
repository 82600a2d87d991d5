/*
 * Checks that a figure can be prepared before the window's scale is known and is still painted in
 * the background later. The scale is static state, so the collection turns parallel running off
 * and the test puts the scale back.
 */
using Questfall.Engine.Animation;

namespace Questfall.Engine.Tests.Animation;

/// <summary>The window's scale is the whole process's, so these tests run alone.</summary>
[CollectionDefinition(nameof(WindowScaleTests), DisableParallelization = true)]
public sealed class WindowScaleTests;

/// <summary>Figures painted ahead, in the background.</summary>
[Collection(nameof(WindowScaleTests))]
public class FigurePreparationTests
{
    [Fact]
    public void AFigureAskedForBeforeThereIsAWindowIsStillPaintedAheadOnceThereIsOne()
    {
        var rig = FigureRig.Load("Figures/Finn");
        rig.Prepare();
        try
        {
            Rasterizer.WindowScale = 1;
            rig.Prepare();
            Assert.True(SpinWait.SpinUntil(() => Rasterizer.IsIdle, TimeSpan.FromMinutes(1)));
            // Without waiting, Get can only hand over what is already painted.
            Assert.NotNull(rig.Sheet.Sprite.Rasters.Get(1, 1, wait: false));
        }
        finally
        {
            // Back to no window, then wait for the workers, so that no painting runs on into the
            // next test.
            Rasterizer.WindowScale = 0;
            SpinWait.SpinUntil(() => Rasterizer.IsIdle, TimeSpan.FromMinutes(1));
        }
    }
}
