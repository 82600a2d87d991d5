/*
 * Draws small scenes into bitmaps and checks single pixels, clips and memory counts. Most scene
 * tests build a ScriptedPlayer and pass it to Draw, which renders at scale 1, so that the middle
 * of the screen is pixel (360, 640). The batching tests draw the same things together and one by
 * one, then compare the two pictures within a tolerance. Whatever draws through a DrawContext in
 * batches must call DrawWaiting before its bitmap is read, or the last parts are missing.
 */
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
        // All three squares cover the middle. Blue has order 99 but counts only within its group,
        // so the group as a whole lies below red at 1. White also has 99 but loses by its layer,
        // which is compared before the order.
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
        // The mask is 20 wide about the middle and so spans 350 to 370: pixel 360 lies in the hole
        // and 380 in the dim.
        var mask = new RectObject("mask", Place.Center(20, 20)) { new Image(Color.White) { IsMask = true } };
        using var player = new ScriptedPlayer(scene =>
        {
            scene.Add(new SceneObject("world") { Square(Color.Red, 0) });
            scene.Add(new Canvas("canvas") { mask, new RectObject("dim") { new Image(Blue) { IsCutByMasks = true } } });
        });

        var picture = Draw(player);
        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(360, 640), picture.GetPixel(380, 640)));

        // The same scene is drawn again, so the hole must follow the mask's present state.
        mask.SetActive(false);
        Assert.Equal(SKColors.Blue, Draw(player).GetPixel(360, 640));
    }

    [Theory]
    [InlineData("across the bottom", 0, 1080)]
    [InlineData("across the top", 100, 1280)]
    [InlineData("faded", 0, 1280)]
    [InlineData("short of one side", 0, 1280)]
    [InlineData("rounded", 0, 1280)]
    [InlineData("a picture", 0, 1280)]
    public void TheWorldIsLeftUndrawnOnlyUnderABandOfPlainColourAcrossTheScreen(string band, int top, int bottom)
    {
        // Sits in the world and notes the clip in force while the world is drawn, which shows what
        // the renderer left out.
        var witness = new ClipWitness();
        // Only the first two bands may shorten the clip. Each of the others fails one condition:
        // not quite opaque, one unit short at the left, rounded corners, or a picture whose pixels
        // happen to be plain. The first is 200.5 high and starts at 1079.5, so the clip must reach
        // down to 1080 to keep the half-covered row.
        var (place, image) = band switch
        {
            "across the bottom" => (Place.BottomBand(0, 200.5f), new Image(Blue)),
            "across the top" => (Place.TopBand(0, 100), new Image(Blue)),
            "faded" => (Place.BottomBand(0, 200), new Image(Blue.WithAlpha(0.99f))),
            "short of one side" => (Place.BottomBand(0, 200, left: 1), new Image(Blue)),
            "rounded" => (Place.BottomBand(0, 200), new Image(Blue) { CornerRadius = 4 }),
            _ => (Place.BottomBand(0, 200), new Image(new Sprite("plank", Vector2.One, canvas => canvas.Clear(SKColors.Blue)))),
        };
        using var player = new ScriptedPlayer(scene =>
        {
            scene.Add(new SceneObject("world") { Square(Color.Red, 0), witness });
            scene.Add(new Canvas("canvas") { new RectObject("band", place) { image } });
        });

        // The edge row that the band covers only in part still shows the world blended in.
        var picture = Draw(player);
        Assert.Equal(new SKRectI(0, top, Screen.Width, bottom), witness.Clip);
        Assert.Equal(SKColors.Red, picture.GetPixel(360, 640));
    }

    [Fact]
    public void EachLayerOfTheWorldIsHandedOverOnceDrawnAndBeforeTheInterface()
    {
        // Loaded together, the parts share a picture, which is what lets the renderer hold the bar
        // back for a batch.
        var part = Sprite.LoadTogether("Effects/Plate/Track", "Effects/Plate/Mana")[0];
        using var player = new ScriptedPlayer(scene =>
        {
            // Ground and bar are in the background layer and the figure in a later one, so two
            // calls are expected. A unit is 80 pixels here: the figure, 4 units up, is at row 320,
            // and the bar, 4 units wide, spans columns 200 to 520.
            scene.Add(new SceneObject("world")
            {
                new SceneObject("ground")
                {
                    Square(Color.Red, 0).With(square => (square.Size, square.SortingLayer) = (new Vector2(100), SortingLayer.Background)),
                },
                new SceneObject("bar") { new SpriteRenderer(part) { Size = new Vector2(4, 1), SortingLayer = SortingLayer.Background } },
                new SceneObject("figure") { LocalPosition = new Vector2(0, 4) }.Holding(Square(Color.White, 0)),
            });
            scene.Add(new Canvas("canvas") { new RectObject("band", Place.TopBand(0, 100)) { new Image(Blue) } });
        });

        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        var handed = new List<(bool BarShown, bool FigureShown, bool BandShown)>();
        // The callback reads the bitmap at the moment a layer is handed over, so each entry shows
        // what had truly been painted by then.
        using var renderer = new SceneRenderer
        {
            LayerDrawn = () => handed.Add((BarShown(), bitmap.GetPixel(360, 320) == SKColors.White, bitmap.GetPixel(360, 50) == SKColors.Blue)),
        };
        // Draws at least once, then again every 10 milliseconds until the renderer reports a
        // complete picture, for at most 500 tries.
        for (var tries = 0; tries == 0 || (!renderer.WasComplete && tries < 500); tries++)
        {
            // Until the bar's picture is made, which the first drawing sets going.
            Thread.Sleep(tries == 0 ? 0 : 10);
            // Only the calls of the last drawing count; earlier ones may lack the bar.
            handed.Clear();
            renderer.Draw(player.Scene, canvas, Vector2.Zero, 1);
        }

        // The bar is drawn with others of its picture, held back until something else draws: it must not be left behind.
        Assert.Equal([(true, false, false), (true, true, false)], handed);
        // The band comes after both calls, so it was absent in each entry but must be there at the
        // end.
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(360, 50));

        // Looks along the middle row, well inside the bar, for any pixel that is not the ground's
        // red.
        bool BarShown()
        {
            for (var x = 260; x < 460; x++)
            {
                if (bitmap.GetPixel(x, 640) != SKColors.Red)
                {
                    return true;
                }
            }

            return false;
        }
    }

    [Fact]
    public void APictureCountsAsDrawnOnlyAtTheSizesDrawnSinceItWasAskedAbout()
    {
        var picture = new Sprite("square", new(10, 20), canvas => canvas.Clear(SKColors.Red)).Rasters;
        // At four bytes a pixel the natural size takes 800 bytes. Scale 4 makes both sides four
        // times as long and takes 16 times as much, so the two together take 17 times 800, or
        // 13600.
        var (natural, both) = (10 * 20 * 4L, 10 * 20 * 4 * 17L);
        var first = Stopwatch.GetTimestamp();
        picture.Get(scale: 1, windowScale: 1, wait: true);
        picture.Get(scale: 4, windowScale: 1, wait: true);
        Assert.Equal((both, both), picture.Bytes(since: first));

        // From this moment only the natural size is asked for. Both sizes are still held, but only
        // the one counts as drawn.
        var second = Stopwatch.GetTimestamp();
        picture.Get(scale: 1, windowScale: 1, wait: false);
        Assert.Equal((both, natural), picture.Bytes(since: second));
    }

    /// <summary>
    /// The amounts put the sector's edge in different quarters of the turn, both ways round, with
    /// square and rounded corners.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Clockwise, 0.37f, 0)]
    [InlineData(FillMethod.Clockwise, 0.81f, 9)]
    [InlineData(FillMethod.CounterClockwise, 0.5f, 9)]
    [InlineData(FillMethod.CounterClockwise, 0.93f, 0)]
    [InlineData(FillMethod.CounterClockwise, 0.02f, 0)]
    public void APartFilledColourCoversTheSectorThatAClipToItWould(FillMethod method, float amount, float cornerRadius)
    {
        using var player = new ScriptedPlayer(scene => scene.Add(new Canvas("canvas")
        {
            new RectObject("sweep", Place.Center(100, 80))
            {
                new Image(Blue.WithAlpha(0.8f)) { FillMethod = method, FillAmount = amount, CornerRadius = cornerRadius },
            },
        }));

        using var expected = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(expected))
        {
            // The 100 by 80 rectangle about the middle of the screen, in pixels.
            var area = new SKRect(310, 600, 410, 680);
            // Must match the backdrop the renderer leaves, because pixels outside the sector are
            // compared as well.
            canvas.Clear(new SKColor(0x1d, 0x18, 0x38));
            canvas.ClipRoundRect(new SKRoundRect(area, cornerRadius), antialias: true);
            using var sector = new SKPathBuilder();
            sector.MoveTo(area.MidX, area.MidY);
            // Skia measures clockwise from the right, so the arc starts at -90, the top. An amount
            // of 0.37 turns 133.2 degrees clockwise, and 0.5 the other way turns -180.
            var turn = amount * (method == FillMethod.Clockwise ? 360 : -360);
            // The radius of 100 is more than the 64 or so from the middle to a corner, so the arc
            // itself never cuts into the rectangle.
            sector.ArcTo(SKRect.Create(area.MidX - 100, area.MidY - 100, 200, 200), -90, turn, false);
            sector.Close();
            using var path = sector.Detach();
            canvas.ClipPath(path, antialias: true);
            using var paint = new SKPaint { Color = Blue.WithAlpha(0.8f).ToSkia(), IsAntialias = true };
            canvas.DrawRect(area, paint);
        }

        // Near the centre the sector is thinner than a pixel, and any smoothing there is as good as another.
        using var drawn = Draw(player);
        var (far, total) = (0, 0);
        // The window reaches ten pixels beyond the rectangle on each side, so colour spilt outside
        // is caught.
        for (var y = 590; y < 690; y++)
        {
            for (var x = 300; x < 420; x++)
            {
                var (a, b) = (drawn.GetPixel(x, y), expected.GetPixel(x, y));
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                total += difference;
                // A pixel is far off if a channel differs by more than 64 and it lies more than 8
                // pixels from the centre.
                far += difference > 64 && Vector2.Distance(new Vector2(x, y), new Vector2(360, 640)) > 8 ? 1 : 0;
            }
        }

        Assert.Equal(0, far);
        // The average over the 12000 pixels catches a slight error everywhere, which the count of
        // far pixels would miss.
        Assert.InRange(total / (100f * 120), 0, 1);
    }

    /// <summary>
    /// The second case mirrors and stretches the space unevenly, so turned sprites are also skewed.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1.5f, 0.75f)]
    public void SpritesHandedOverTogetherLookAsEachDrawnOnItsOwn(float spaceX, float spaceY)
    {
        // Four different quarters make a wrong turn or a lost mirroring visible.
        using var picture = Quadrants();
        var space = Matrix3x2.CreateScale(spaceX, spaceY) * Matrix3x2.CreateTranslation(100, 100);
        (Matrix3x2 Place, SKRect Area, Color Color)[] sprites =
        [
            (Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateTranslation(-20, 10), new SKRect(-16, -16, 16, 16), Color.White),
            (Matrix3x2.CreateTranslation(5, -12), new SKRect(-24, -24, 24, 24), new Color(1, 0.5f, 0.25f, 0.6f)),
            (Matrix3x2.CreateRotation(-2.5f) * Matrix3x2.CreateTranslation(12, 4), new SKRect(-10, -30, 10, 30), Color.White),
            (Matrix3x2.CreateRotation(1.2f) * Matrix3x2.CreateTranslation(0, 20), new SKRect(-12, -12, 12, 12), new Color(0.2f, 1, 1, 0.9f)),
        ];

        using var batched = Drawn(context =>
        {
            foreach (var (place, area, color) in sprites)
            {
                // The whole transform goes in with the part, as parts with different places may
                // end up in one batch. The other picture sets it as the context's matrix.
                context.DrawPart(picture, SKRect.Create(picture.Width, picture.Height), area, place * space, color);
            }

            context.DrawWaiting();
        });
        using var alone = Drawn(context =>
        {
            foreach (var (place, area, color) in sprites)
            {
                context.Matrix = place * space;
                context.Draw(picture, SKRect.Create(picture.Width, picture.Height), area, context.ImagePaint(color));
            }
        });

        // Tints are rounded to a few steps on their own, so a colour may differ by a little.
        var worst = 0;
        for (var y = 0; y < 200; y++)
        {
            for (var x = 0; x < 200; x++)
            {
                var (a, b) = (batched.GetPixel(x, y), alone.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        // The sprites overlap, so a wrong order would differ by far more than this.
        Assert.InRange(worst, 0, 24);

        SKBitmap Drawn(Action<DrawContext> draw)
        {
            var bitmap = new SKBitmap(200, 200);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            using var context = new DrawContext { Canvas = canvas, WindowScale = 1 };
            context.Matrix = space;
            draw(context);
            return bitmap;
        }
    }

    /// <summary>
    /// The letter sizes and window scales put the text wholly below, across and wholly above the
    /// limit of 48 pixels at which the coarser steps begin.
    /// </summary>
    [Theory]
    [InlineData(8, 1.5f)]
    [InlineData(20, 1.5f)]
    [InlineData(34, 1)]
    [InlineData(60, 1.5f)]
    public void AGrowingTextTakesAFewSizesNearItsOwnAboutItsMiddle(float letterSize, float windowScale)
    {
        var middle = new Vector2(40, -10);
        using var context = new DrawContext { Canvas = new SKCanvas(new SKBitmap(8, 8)), WindowScale = windowScale };
        var (sizes, large) = (new HashSet<float>(), new HashSet<float>());
        for (var asked = 1f; asked <= 4; asked += 0.01f)
        {
            var space = Matrix3x2.CreateScale(asked * windowScale) * Matrix3x2.CreateTranslation(300.3f, 500.6f);
            context.Matrix = space;
            context.SnapForText(middle, letterSize);

            // The length of the matrix's first row is its scale, and dividing by the window's
            // scale leaves the text's own.
            var taken = context.Matrix.X.Length() / windowScale;
            var letters = letterSize * taken * windowScale;
            sizes.Add(MathF.Round(taken, 4));
            // Text at its own size is exempt even when large: 60 at a window scale of 1.5 is 90
            // pixels, which is on no quarter step.
            var isLarge = letters > 47.99f && taken != 1;
            // Large letters go in quarter octaves, so the nearest step is at most an eighth of an
            // octave away, a factor of 1.0905. The tighter limits for small ones fit steps of a
            // sixteenth, at most 1.022 away.
            Assert.InRange(taken / asked, isLarge ? 0.916f : 0.978f, isLarge ? 1.091f : 1.023f);
            // Rounding to whole pixels moves the text by up to half a pixel on each axis, about
            // 0.71 along the diagonal.
            Assert.True(Vector2.Distance(Vector2.Transform(middle, context.Matrix), Vector2.Transform(middle, space)) <= 0.75f);
            Assert.Equal(context.Matrix.Translation, Vector2.Round(context.Matrix.Translation));
            if (isLarge)
            {
                // Large letters of any text take the same few sizes, so that they share their room among the glyphs.
                var quarters = MathF.Log2(letters / 48) * 4;
                // Counted from 48 pixels, each step must be a whole number: letters of 96 pixels
                // give 4.
                Assert.Equal(MathF.Round(quarters), quarters, 0.01f);
                large.Add(MathF.Round(quarters));
            }
        }

        // Two octaves in sixteenths make 33 sizes with both ends. At least two are needed, or the
        // text would not grow at all.
        Assert.InRange(sizes.Count, 2, 33);

        // Two octaves, a quarter at a time.
        Assert.InRange(large.Count, 0, 9);

        // Text at its own size keeps it exactly.
        context.Matrix = Matrix3x2.CreateScale(windowScale) * Matrix3x2.CreateTranslation(10.4f, 20);
        context.SnapForText(middle, letterSize);
        Assert.Equal(Matrix3x2.CreateScale(windowScale) * Matrix3x2.CreateTranslation(10, 20), context.Matrix);
    }

    [Fact]
    public void PartsOfOnePictureDrawnTogetherLookAsEachDrawnOnItsOwnAndKeepTheirTurn()
    {
        string[] paths = ["Effects/Plate/Track", "Effects/Plate/HeroHealth", "Effects/Plate/Mana"];
        // The same three parts twice: once sharing a picture, so that they can be batched, and
        // once each with its own.
        var together = Sprite.LoadTogether(paths);
        var alone = Array.ConvertAll(paths, Sprite.Load);
        var blue = new SKRect(40, 30, 60, 60);
        using var batched = Drawn(together);
        using var single = Drawn(alone);

        var (worst, off) = (0, 0);
        for (var y = 0; y < 120; y++)
        {
            for (var x = 0; x < 200; x++)
            {
                var (a, b) = (batched.GetPixel(x, y), single.GetPixel(x, y));
                var difference = new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);
                (worst, off) = (Math.Max(worst, difference), off + (difference > 16 ? 1 : 0));
            }
        }

        // Tints drawn alone are rounded to a few steps, and a corner's smoothing may differ a little from a picture's own. The
        // fill between the parts covers the one before and not the one after.
        Assert.InRange(worst, 0, 40);
        Assert.InRange(off, 0, 16);
        // Row 35 holds the fill over the second part. The third part starts near row 56, so at row
        // 59 it must cover the fill, which ends at 60. A batch that let parts pass the fill would
        // break one of the two.
        Assert.Equal(SKColors.Blue, batched.GetPixel(50, 35));
        Assert.NotEqual(SKColors.Blue, batched.GetPixel(50, 59));

        static SKBitmap Drawn(IReadOnlyList<Sprite> parts)
        {
            var bitmap = new SKBitmap(200, 120);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            // Waiting for the pictures keeps a part that is still being painted from being left
            // out of the comparison.
            using var context = new DrawContext { Canvas = canvas, WindowScale = 1, WaitsForPictures = true };
            var space = Matrix3x2.CreateTranslation(20.3f, 10.6f);
            context.Matrix = space;
            context.Draw(parts[0], SKRect.Create(0, 0, 150, 60), Color.White);
            context.Matrix = Matrix3x2.CreateScale(0.6f, 1) * Matrix3x2.CreateTranslation(8, 6) * space;
            context.Draw(parts[1], SKRect.Create(0, 0, 140, 40), new Color(1, 0.3f, 0.2f, 0.8f));
            // The fill is given in bitmap pixels, free of the fractional offset that the parts
            // have.
            context.Matrix = Matrix3x2.Identity;
            context.Fill(new SKRect(40, 30, 60, 60), Blue);
            context.Matrix = Matrix3x2.CreateScale(1.1f, 0.9f) * Matrix3x2.CreateTranslation(10.5f, 45.2f) * space;
            context.Draw(parts[2], SKRect.Create(0, 0, 140, 12), Color.White);
            context.DrawWaiting();
            return bitmap;
        }
    }

    private static SKImage Quadrants()
    {
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        using var paint = new SKPaint();
        (SKColor Color, SKRect Area)[] quarters =
            [(SKColors.Red, new(0, 0, 16, 16)), (SKColors.Lime, new(16, 0, 32, 16)), (SKColors.Blue, new(0, 16, 16, 32)), (SKColors.White, new(16, 16, 32, 32))];
        foreach (var (color, area) in quarters)
        {
            paint.Color = color;
            surface.Canvas.DrawRect(area, paint);
        }

        return surface.Snapshot();
    }

    [Fact]
    public void APictureNotDrawnForAWhileIsPackedAndComesBackTheSameToThePixel()
    {
        // A gradient with a smoothed edge has many different colours, so a loss in packing would
        // show in the bytes.
        var picture = new Sprite("badge", new(200, 160), canvas =>
        {
            using var shade = SKShader.CreateLinearGradient(new(0, 0), new(200, 0), [SKColors.Navy, SKColors.Gold], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shade, IsAntialias = true };
            canvas.DrawCircle(100, 80, 70, paint);
        }).Rasters;
        var small = new Sprite("dot", new(20, 20), canvas => canvas.Clear(SKColors.Red)).Rasters;
        // Taken before either picture is drawn, so that both count as used since.
        var before = Stopwatch.GetTimestamp();
        var first = Pixels(picture.Get(scale: 1, windowScale: 1, wait: true));
        small.Get(scale: 1, windowScale: 1, wait: true);
        var pixels = 200 * 160 * 4L;
        // Collects the images that Pack lets go of; they are disposed at the end, after the last
        // read.
        var letGo = new List<SKImage>();
        using var scratch = new Scratch();

        // Drawn since: it stays.
        picture.Pack(unusedSince: before, scratch, letGo.Add);
        Assert.Equal((pixels, 0L), (picture.Bytes(since: before).Held, picture.PackedBytes()));

        // One tick ahead, so that the last use is earlier even if the clock has not moved on.
        var after = Stopwatch.GetTimestamp() + 1;
        picture.Pack(unusedSince: after, scratch, letGo.Add);
        small.Pack(unusedSince: after, scratch, letGo.Add);
        Assert.Equal(0, picture.Bytes(since: before).Held);
        // Packed, the 128000 bytes must shrink to a quarter at most.
        Assert.InRange(picture.PackedBytes(), 1, pixels / 4);
        // The dot, with only 1600 bytes, is just as unused but stays as it is.
        Assert.Equal((20 * 20 * 4L, 0L), (small.Bytes(since: before).Held, small.PackedBytes()));

        // Asked for by a frame that cannot wait, it is there all the same.
        var again = Pixels(picture.Get(scale: 1, windowScale: 1, wait: false));
        // Asking for it unpacks it and drops the packed copy, so it is not held twice.
        Assert.Equal((pixels, 0L), (picture.Bytes(since: before).Held, picture.PackedBytes()));
        Assert.Equal(first.Info, again.Info);
        Assert.Equal(first.Bytes, again.Bytes);

        // Nor when a larger size is asked for first: the packed one stands in while that is painted.
        picture.Pack(unusedSince: Stopwatch.GetTimestamp() + 1, scratch, letGo.Add);
        // Or the larger one itself, should a worker have painted it that soon.
        var standIn = Pixels(picture.Get(scale: 2, windowScale: 1, wait: false));
        // Either the old pixels stand in, or the width is 400, which is 200 at scale 2.
        Assert.True(standIn.Bytes.AsSpan().SequenceEqual(first.Bytes) || standIn.Info.Width == 400);
        letGo.ForEach(each => each.Dispose());
    }

    private static (SKImageInfo Info, byte[] Bytes) Pixels(SKImage? image)
    {
        using var pixels = image!.PeekPixels();
        // The bytes are copied, so they can still be compared once the image has been packed or
        // disposed.
        return (pixels.Info, pixels.GetPixelSpan().ToArray());
    }

    /// <summary>
    /// Paints nothing; it keeps the clip, in device pixels, of the last time it was drawn.
    /// </summary>
    private sealed class ClipWitness : Renderer
    {
        public SKRectI Clip { get; private set; }

        internal override void Draw(DrawContext context) => Clip = context.Canvas.DeviceClipBounds;
    }

    private static SpriteRenderer Square(Color color, int order) => new() { Size = Vector2.One, Color = color, SortingOrder = order };

    /// <summary>
    /// Each call uses a new renderer and an empty bitmap, so nothing carries over from an earlier
    /// drawing. The caller owns the bitmap.
    /// </summary>
    private static SKBitmap Draw(ScriptedPlayer player)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new SceneRenderer();
        renderer.Draw(player.Scene, canvas, Vector2.Zero, 1);
        return bitmap;
    }
}
