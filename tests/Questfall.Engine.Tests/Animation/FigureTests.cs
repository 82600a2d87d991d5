/*
 * Runs every shipped figure through its clips and compares ways of drawing its bones. The theories
 * take their names from the files in the figures folder, so a new figure is tested without a
 * change here. The drawing tests render the same bones twice on 300 by 300 surfaces and compare
 * the raw bytes: whole against trimmed, and batched against one by one. One Drawn overload runs a
 * DrawContext, the other draws a single bone straight through Skia.
 */
using Questfall.Engine.Animation;
using Questfall.Playtest.Hosting;
using SkiaSharp;

namespace Questfall.Engine.Tests.Animation;

/// <summary>The shipped figures and their clips.</summary>
public class FigureTests
{
    public static TheoryData<string> Figures =>
    [
        .. Directory.GetFiles(Path.Combine(Content.ShippedFolder, "Art", "Figures")).Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    /// <summary>
    /// A clip played at a speed equal to its length lasts one second, whatever its length. The two
    /// waits thus look at it after 0.4 and leave it at 0.8, by which time its hit must have come.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void EveryFigureMovesAndHitsOnceBeforeItsClipIsLeft(string name)
    {
        var figure = new Figure(FigureRig.Load($"Figures/{name}"));
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject(name) { figure }));
        var events = new List<ClipEvent>();
        figure.EventReached.Add(events.Add);
        // Taken before any clip plays, as the pose that each clip must visibly depart from.
        var rest = figure.Bounds;
        Assert.InRange(rest.Max.Y, 1, 3.3f);
        Assert.All(["head", "body_lower"], bone => Assert.True(rest.Contains(figure.GetBone(bone)!.Position)));

        foreach (var clip in new[] { "idle", "attack", "buff" })
        {
            figure.Play(clip, Figure.DefaultFade, speed: figure.LengthOf(clip));
            player.Wait(0.4);
            Assert.NotEqual(rest, figure.Bounds);
            player.Wait(0.4);
        }

        // The whole list is compared, so a second hit, a hit from idle or a wrong order fails too.
        Assert.Equal([new("attack", "hit"), new("buff", "hit")], events);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void EveryBoneLooksTheSameDrawnOnlyWhereItShows(string name)
    {
        var rig = FigureRig.Load($"Figures/{name}");
        // Waiting makes sure the picture is painted, as the trimming below reads it.
        var image = rig.Sheet.Sprite.Rasters.Get(1, 1, wait: true)!;
        var (spared, all) = (0f, 0f);
        foreach (var (bone, extent) in rig.Bones.Select((bone, i) => (i, bone.Extent)))
        {
            var whole = new SKRect(extent.Min.X, extent.Min.Y, extent.Max.X, extent.Max.Y);
            var before = Drawn(image, rig.Sheet.PlaceOf(bone, new SKSizeI(image.Width, image.Height)), whole);
            var shown = rig.Sheet.Shown(bone, image);
            // A bone with nothing to show yields null and is compared with an empty surface, so
            // its whole picture must be all but blank.
            var after = shown is var (source, area) ? Drawn(image, source, area) : Drawn(null, default, default);

            // Only rounding may differ, as the corners of the part are not those of the whole.
            Assert.InRange(before.Zip(after, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
            // A bone without a visible part counts as spared in full.
            spared += (whole.Width * whole.Height) - (shown is var (_, part) ? part.Width * part.Height : 0);
            all += whole.Width * whole.Height;
        }

        // Trimming must save at least a twentieth of the area over all bones. Without this, a
        // Shown that returned the whole bone each time would pass.
        Assert.InRange(spared / all, 0.05f, 1);
    }

    [Fact]
    public void BonesHandedOverTogetherLookAsEachDrawnOnItsOwn()
    {
        var rig = FigureRig.Load("Figures/Finn");
        var image = rig.Sheet.Sprite.Rasters.Get(1, 1, wait: true)!;
        // The fixed seed gives the same places on every run.
        var random = new Random(7);
        // The array matters: the query draws random numbers as it is enumerated, so going through
        // it twice without ToArray would give the two pictures different places.
        var bones = Enumerable.Range(0, rig.Bones.Length).Select(bone => (Bone: bone, Place: Matrix3x2.CreateRotation(random.NextSingle() * 6)
            * Matrix3x2.CreateScale(0.5f + random.NextSingle()) * Matrix3x2.CreateTranslation(150 + random.Next(-60, 60), 150 + random.Next(-60, 60))))
            .ToArray();
        var tint = new Color(1, 0.6f, 0.4f, 1);
        // DrawPart is given the place of each bone and may hold the parts back, while the second
        // picture sets the matrix and draws at once.
        var together = Drawn(context =>
        {
            foreach (var (bone, place) in bones)
            {
                if (rig.Sheet.Shown(bone, image) is var (source, area))
                {
                    context.DrawPart(image, source, area, place, tint);
                }
            }
        });
        var alone = Drawn(context =>
        {
            foreach (var (bone, place) in bones)
            {
                if (rig.Sheet.Shown(bone, image) is var (source, area))
                {
                    context.Matrix = place;
                    context.Draw(image, source, area, context.ImagePaint(tint));
                }
            }
        });

        // Tints drawn alone are rounded to a few steps.
        var differences = together.Zip(alone, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.InRange(differences.Max(), 0, 24);
        // Two blank pictures would agree perfectly, so a fair number of bytes must be set.
        Assert.True(together.Count(value => value != 0) > 1000);
    }

    private static byte[] Drawn(Action<DrawContext> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(300, 300));
        using (var context = new DrawContext { Canvas = surface.Canvas, WindowScale = 1 })
        {
            draw(context);
            // Parts still held back must reach the canvas before the snapshot is taken.
            context.DrawWaiting();
        }

        using var snapshot = surface.Snapshot();
        using var pixels = snapshot.PeekPixels();
        // Copied, because the span points into memory that is released on return.
        return pixels.GetPixelSpan().ToArray();
    }

    // Turned and shrunk, as in a battle, so that smoothing reaches across the edges of what is drawn.
    private static byte[] Drawn(SKImage? image, SKRect source, SKRect area)
    {
        // The last call applies first to a point: (128, 128) moves to the origin, is shrunk and
        // turned there, and lands at (150, 150), the middle of the surface.
        using var surface = SKSurface.Create(new SKImageInfo(300, 300));
        surface.Canvas.Translate(150, 150);
        surface.Canvas.RotateDegrees(17);
        surface.Canvas.Scale(0.62f);
        surface.Canvas.Translate(-128, -128);
        if (image is not null)
        {
            using var paint = new SKPaint();
            surface.Canvas.DrawImage(image, source, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        using var snapshot = surface.Snapshot();
        using var pixels = snapshot.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
