using System.Diagnostics;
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

    [Fact]
    public void APictureCountsAsDrawnOnlyAtTheSizesDrawnSinceItWasAskedAbout()
    {
        var picture = new Sprite("square", new(10, 20), canvas => canvas.Clear(SKColors.Red)).Rasters;
        var (natural, both) = (10 * 20 * 4L, 10 * 20 * 4 * 17L);
        var first = Stopwatch.GetTimestamp();
        picture.Get(scale: 1, windowScale: 1, wait: true);
        picture.Get(scale: 4, windowScale: 1, wait: true);
        Assert.Equal((both, both), picture.Bytes(since: first));

        var second = Stopwatch.GetTimestamp();
        picture.Get(scale: 1, windowScale: 1, wait: false);
        Assert.Equal((both, natural), picture.Bytes(since: second));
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
