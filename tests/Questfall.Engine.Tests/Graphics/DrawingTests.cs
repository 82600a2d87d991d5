using Questfall.Playtest.Hosting;
using SkiaSharp;

namespace Questfall.Engine.Tests.Graphics;

/// <summary>What ends up on the screen, and in which order.</summary>
public class DrawingTests
{
    private static readonly Color Blue = Color.Hex(0x0000ff);

    [Fact]
    public void TheWorldIsSortedByLayerAndOrderAndAGroupSortsAsOne()
    {
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("world")
        {
            new SceneObject("front") { Square(Color.Red, 1) },
            new SceneObject("group") { new SortingGroup(), Square(Blue, 99) },
            new SceneObject("behind") { Square(Color.White, 99).With(square => square.SortingLayer = SortingLayer.Background) },
        }));

        Assert.Equal(SKColors.Red, Draw(player).GetPixel(360, 640));
    }

    [Fact]
    public void AMaskCutsAHoleInTheDimWhileItIsShown()
    {
        var mask = new RectObject("mask", Place.Center(20, 20)) { new Image(Color.White) { IsMask = true } };
        using var player = new ScriptedPlayer(scene =>
        {
            scene.Add(new SceneObject("world") { Square(Color.Red, 0) });
            scene.Add(new Canvas("canvas") { mask, new RectObject("dim") { new Image(Blue) { IsCutByMasks = true } } });
        });

        var picture = Draw(player);
        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(360, 640), picture.GetPixel(380, 640)));

        mask.SetActive(false);
        Assert.Equal(SKColors.Blue, Draw(player).GetPixel(360, 640));
    }

    private static SpriteRenderer Square(Color color, int order) => new() { Size = Vector2.One, Color = color, SortingOrder = order };

    private static SKBitmap Draw(ScriptedPlayer player)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new SceneRenderer();
        renderer.Draw(player.Scene, canvas, Vector2.Zero, 1);
        return bitmap;
    }
}
