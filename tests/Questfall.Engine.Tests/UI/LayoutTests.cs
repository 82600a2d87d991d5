/*
 * Enlarges the upper child of a StackLayout between two steps and checks that the lower one still
 * begins where it ends, so the layout must notice sizes that change after its first pass.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Engine.Tests.UI;

/// <summary>Rows, columns and grids.</summary>
public class LayoutTests
{
    [Fact]
    public void AColumnMakesRoomForAChildThatGrows()
    {
        var (upper, lower) = (new RectObject("upper", Place.Center(50, 50)), new RectObject("lower", Place.Center(50, 50)));
        using var player = new ScriptedPlayer(scene => scene.Add(new Canvas("column") { new StackLayout(), upper, lower }));
        player.Step();

        upper.Size = new Vector2(50, 300);
        player.Step();

        // Y points upwards, so Min.Y is the upper child's bottom edge.
        Assert.Equal(upper.WorldRect.Min.Y, lower.WorldRect.Max.Y, 0.001);
    }
}
