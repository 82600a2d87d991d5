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

    [Fact]
    public void APictureNotDrawnForAWhileIsPackedAndComesBackTheSameToThePixel()
    {
        var picture = new Sprite("badge", new(200, 160), canvas =>
        {
            using var shade = SKShader.CreateLinearGradient(new(0, 0), new(200, 0), [SKColors.Navy, SKColors.Gold], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shade, IsAntialias = true };
            canvas.DrawCircle(100, 80, 70, paint);
        }).Rasters;
        var small = new Sprite("dot", new(20, 20), canvas => canvas.Clear(SKColors.Red)).Rasters;
        var before = Stopwatch.GetTimestamp();
        var first = Pixels(picture.Get(scale: 1, windowScale: 1, wait: true));
        small.Get(scale: 1, windowScale: 1, wait: true);
        var pixels = 200 * 160 * 4L;
        var letGo = new List<SKImage>();
        using var scratch = new Scratch();

        // Drawn since: it stays.
        picture.Pack(unusedSince: before, scratch, letGo.Add);
        Assert.Equal((pixels, 0L), (picture.Bytes(since: before).Held, picture.PackedBytes()));

        var after = Stopwatch.GetTimestamp() + 1;
        picture.Pack(unusedSince: after, scratch, letGo.Add);
        small.Pack(unusedSince: after, scratch, letGo.Add);
        Assert.Equal(0, picture.Bytes(since: before).Held);
        Assert.InRange(picture.PackedBytes(), 1, pixels / 4);
        Assert.Equal((20 * 20 * 4L, 0L), (small.Bytes(since: before).Held, small.PackedBytes()));

        // Asked for by a frame that cannot wait, it is there all the same.
        var again = Pixels(picture.Get(scale: 1, windowScale: 1, wait: false));
        Assert.Equal((pixels, 0L), (picture.Bytes(since: before).Held, picture.PackedBytes()));
        Assert.Equal(first.Info, again.Info);
        Assert.Equal(first.Bytes, again.Bytes);

        // Nor when a larger size is asked for first: the packed one stands in while that is painted.
        picture.Pack(unusedSince: Stopwatch.GetTimestamp() + 1, scratch, letGo.Add);
        // Or the larger one itself, should a worker have painted it that soon.
        var standIn = Pixels(picture.Get(scale: 2, windowScale: 1, wait: false));
        Assert.True(standIn.Bytes.AsSpan().SequenceEqual(first.Bytes) || standIn.Info.Width == 400);
        letGo.ForEach(each => each.Dispose());
    }

    private static (SKImageInfo Info, byte[] Bytes) Pixels(SKImage? image)
    {
        using var pixels = image!.PeekPixels();
        return (pixels.Info, pixels.GetPixelSpan().ToArray());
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
