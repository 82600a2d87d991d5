/*
 * Checks how the pool lends, takes back and preloads copies of a template, inside a scripted
 * player's scene. Names show which copy came back, as they carry a number in order of creation,
 * and inactive roots show how many are free.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Tests.Foundation;

/// <summary>Lending out objects and taking them back.</summary>
public sealed class PoolTests : IDisposable
{
    private readonly ScriptedPlayer player = new();
    private readonly SceneObject template = new SceneObject("Spark").Scaled(2);

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheMemberReleasedLastComesBackFirstAndOnlyOnce()
    {
        var parent = player.Scene.Add(new SceneObject("FX").At(1, 1).Scaled(4));
        var (first, second, doomed) = (Pool.Instantiate(template), Pool.Instantiate(template), Pool.Instantiate(template));
        // The first member is released twice on purpose; if both counted, it would be lent out
        // twice below.
        foreach (var member in new[] { second, first, first, doomed })
        {
            Pool.Despawn(member);
        }

        doomed.Destroy();
        player.Step();

        var spawned = Enumerable.Range(0, 3).Select(_ => Pool.Instantiate(template, parent, new Vector2(4, 7))).ToList();
        // The first was released last and returns first, then the second. The destroyed member,
        // number 2, is passed over, so a new one gets number 3.
        Assert.Equal(["Spark (0)", "Spark (1)", "Spark (3)"], spawned.Select(member => member.Name));
        // The position is given in the world, and the template's local scale of 2 stays as it is
        // under a parent scaled by 4.
        Assert.All(spawned, member => Assert.Equal((true, new Vector2(4, 7), 2f), (member.IsActive, member.Position, member.LocalScale.X)));
    }

    [Fact]
    public void PreloadingTopsTheFreeMembersUp()
    {
        Pool.Preload(template, 4);
        // Adds only the six that are missing from ten, whereas forcing new instances below adds
        // two to the ten already free.
        Pool.Preload(template, 10);
        Assert.Equal(10, player.Scene.Roots.Count(root => !root.IsActive));

        Pool.Preload(template, 2, forceNewInstances: true);
        Assert.Equal(12, player.Scene.Roots.Count(root => !root.IsActive));
    }

    [Fact]
    public void AStrangerIsDestroyed()
    {
        var stranger = player.Scene.Add(template.Copy());

        Pool.Despawn(stranger);
        player.Step();

        Assert.False(stranger.IsAlive);
    }
}
