namespace Questfall.Playtest.Hosting;

/// <summary>A game of one scene that is built on the spot, for trying a few objects by themselves.</summary>
public sealed class SingleScene(Action<Scene>? build = null) : IGame
{
    public string FirstScene => "Test";

    public void Build(Scene scene) => build?.Invoke(scene);
}
