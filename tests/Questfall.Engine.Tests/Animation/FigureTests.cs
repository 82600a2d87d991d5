using Questfall.Engine.Animation;
using Questfall.Playtest.Hosting;

namespace Questfall.Engine.Tests.Animation;

/// <summary>The shipped figures and their clips.</summary>
public class FigureTests
{
    public static TheoryData<string> Figures =>
    [
        .. Directory.GetFiles(Path.Combine(Content.ShippedFolder, "Art", "Figures")).Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    [Theory]
    [MemberData(nameof(Figures))]
    public void EveryFigureMovesAndHitsOnceBeforeItsClipIsLeft(string name)
    {
        var figure = new Figure(FigureRig.Load($"Figures/{name}"));
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject(name) { figure }));
        var events = new List<ClipEvent>();
        figure.EventReached.Add(events.Add);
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

        Assert.Equal([new("attack", "hit"), new("buff", "hit")], events);
    }
}
