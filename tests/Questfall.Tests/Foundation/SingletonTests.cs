/*
 * Checks the lifetime of a singleton component: one in each scene, kept across a load only when
 * asked, and made on demand when missing.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation;

/// <summary>Services of which a scene has one.</summary>
public sealed class SingletonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachSceneHasOneServiceWhichOnlyAKeptOneOutlives(bool keep)
    {
        using var player = new ScriptedPlayer(scene => scene.Add(new SceneObject("own") { new Service { KeepAcrossScenes = keep } }));
        var first = Service.Instance;

        Scene.Load("next");
        player.Step(2);

        // The same instance is expected only when it is kept; otherwise the next scene has
        // another.
        Assert.Equal(keep, Service.Instance == first);
        Assert.Single(player.Scene.Query<Service>().ToList());
    }

    [Fact]
    public void AMissingServiceIsMadeOnRequest()
    {
        using var player = new ScriptedPlayer();
        // Existing only looks and creates nothing, so it must be asked before Instance.
        Assert.Null(Service.Existing);

        // Instance is evaluated first and creates the root object that the search then finds.
        Assert.Same(Service.Instance, Assert.Single(player.Scene.Roots, root => root.Name == nameof(Service)).Get<Service>());
    }

    private sealed class Service : SingletonComponent<Service>;
}
