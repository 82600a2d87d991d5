/*
 * Checks small components by placing each in a scene, letting a scripted player run some frames
 * and looking at the outcome. Most of them act only as frames pass, so the steps and waits are
 * part of each test. The serialization test alone needs no player, as it only turns a dictionary
 * into JSON and back.
 */
using System.Text.Json;
using Questfall.Engine.Input;
using Questfall.Engine.Particles;
using Questfall.Foundation.Anchors;
using Questfall.Foundation.Behaviours;
using Questfall.Foundation.DevTools;
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation.Behaviours;

/// <summary>The components that are too small for a file of tests each.</summary>
public sealed class SmallBehaviourTests
{
    /// <summary>
    /// Without further flags the object goes from a release build and stays in a development build.
    /// NeverDestroy keeps it in the first, DestroyInDebugBuild removes it from the second.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    public void DeveloperObjectsDoNotReachPlayers(bool isDevelopmentBuild, bool destroyInDebugBuild, bool neverDestroy, bool survives)
    {
        var tool = new SceneObject("tool") { new DestroyGOIf { DestroyInDebugBuild = destroyInDebugBuild, NeverDestroy = neverDestroy } };
        using var player = new ScriptedPlayer(new SingleScene(scene => scene.Add(tool)), new() { IsDevelopmentBuild = isDevelopmentBuild });

        player.Step();

        Assert.Equal(survives, tool.IsAlive);
    }

    [Fact]
    public void AnUnscaledEffectPlaysOutInAPauseButIsReleasedOnlyAfterIt()
    {
        using var player = new ScriptedPlayer();
        var sparks = new ParticleSystem(new Emitter { Sprite = Questfall.Theme.Art.Glow, Burst = 3 });
        var effect = Pool.Instantiate(new SceneObject("sparks") { new DisableGoOnParticleEnd(), new ParticleSystemUnscaledTime(), sparks });
        // Stops scaled time before the wait, so whatever still happens in those two seconds runs
        // on unscaled time.
        Time.Scale = 0;

        player.Wait(2);
        // The particles have finished, but the object stays active, because its release waits for
        // scaled time to move again.
        Assert.Equal((false, true), (effect.Get<ParticleSystem>().IsPlaying, effect.IsActive));

        Time.Scale = 1;
        player.Wait(0.6);
        Assert.False(effect.IsActive);
    }

    [Fact]
    public void ATriggerAnnouncesWhoEntersAndLeaves()
    {
        using var player = new ScriptedPlayer();
        var (relay, heard) = (new CatchColliderTrigger(), new List<string>());
        relay.OnGOEntered.Add(other => heard.Add($"{other.Name} entered"));
        relay.OnGOExited.Add(other => heard.Add($"{other.Name} left"));
        player.Scene.Add(new SceneObject("gate") { new BoxCollider { IsTrigger = true }, relay });
        var walker = player.Scene.Add(new SceneObject("walker") { new BoxCollider() });

        // One unit for each frame, straight through the gate at the origin. The step after each
        // move lets the collision check see every position, so that entering and leaving fall into
        // different frames.
        for (var x = -3; x <= 3; x++)
        {
            walker.At(x, 0);
            player.Step();
        }

        Assert.Equal(["walker entered", "walker left"], heard);
    }

    [Fact]
    public void AFadingSpriteReturnsToItsPool()
    {
        using var player = new ScriptedPlayer();
        var fade = new SpriteFadeDestroy { DestroyOnEnable = true, FadeOnEnable = true };
        var template = new SceneObject("puff") { new SpriteRenderer(), fade };
        var puff = Pool.Instantiate(template);

        player.Wait(0.5);
        // Half a second leaves half the alpha, which fits a fade of one second; the tolerance
        // allows for whole frames.
        Assert.Equal(0.5, puff.Get<SpriteRenderer>().Alpha, 0.02);
        player.Wait(1.6);

        // Getting the same object back proves that it was returned to the pool and not destroyed.
        Assert.Same(puff, Pool.Instantiate(template));
    }

    [Fact]
    public void ATurnedBoxKeepsTheNamesOfItsOwnCorners()
    {
        var box = new SceneObject("box") { LocalRotation = 90 }.At(5, 5).Holding(
            new BoxCollider(2, 1) { Offset = new(3, 3) }, new BoxCollider2DExtendedInfo().As(out var points));
        using var player = new ScriptedPlayer(scene => scene.Add(box));

        player.Step(2);

        // From the middle of a 2 by 1 box this corner is at (1, -0.5). A quarter turn makes that
        // (0.5, 1), and from (5, 5) it lands on (5.5, 6). The collider's offset doesn't enter into
        // the result.
        Assert.Equal(new Vector2(5.5f, 6), points.PositionSE);
        Assert.Equal(new Vector2(5, 6), points.GetPosition(Extended2DPositionInfo.Position.Right));
    }

    [Fact]
    public void AnIsometricMapStaggersItsRowsAndReplacesTheOldOne()
    {
        var builder = new IsoMapBuilder { Width = 2, Height = 2, OverwriteOldMap = true, Tile = new("tile") { new SpriteRenderer() } };
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("builder") { builder }));

        for (var i = 0; i < 2; i++)
        {
            // Set anew before each step, so the map is built twice and the second build has an old
            // map to replace.
            builder.Build = true;
            player.Step();
        }

        var tiles = player.Scene.Query<SpriteRenderer>().IncludingHidden().ToList();
        // Three tiles and not six, so the first map is gone. The second row sits a quarter higher,
        // shifted by half a tile, and has one tile fewer.
        Assert.Equal([new(-0.5f, 0), new(0.5f, 0), new(0, 0.25f)], tiles.Select(tile => tile.Object.Position));
    }

    [Fact]
    public void ASerializableDictionarySurvivesAndNoticesListsThatDoNotMatch()
    {
        var json = JsonSerializer.Serialize(new SerializableDictionary<int, string> { Map = { [7] = "seven" } });

        Assert.Equal("seven", JsonSerializer.Deserialize<SerializableDictionary<int, string>>(json)!.Map[7]);
        // One key without a value must fail when parsed, rather than give a dictionary with a
        // missing entry.
        Assert.Throws<InvalidOperationException>(() => Content.Parse<SerializableDictionary<int, string>>("""{ "keys": [1] }"""));
    }
}
