/*
 * Turns a scene's name into the layout that fills it, and passes the engine's question about
 * closing on to the GameController. A name without a case is fatal, so a new scene needs both a
 * constant and a case.
 */
using Questfall.ArenaUI;
using Questfall.HomeBase;

namespace Questfall;

/// <summary>The game as the engine sees it: its scenes, by name.</summary>
public sealed class QuestfallGame : IGame
{
    public const string HomeBaseScene = "HomeBase";
    public const string ArenaScene = "ArenaDefend";

    public string FirstScene { get; init; } = HomeBaseScene;

    public void Build(Scene scene)
    {
        switch (scene.Name)
        {
            case HomeBaseScene:
                HomeBaseSceneLayout.Build(scene);
                break;
            case ArenaScene:
                ArenaSceneLayout.Build(scene);
                break;
            default:
                throw new FatalException($"There is no scene named \"{scene.Name}\".");
        }
    }

    /// <summary>
    /// Without a controller there is nobody to ask, and the answer is false.
    /// </summary>
    public bool AskBeforeClosing() => GameController.Existing?.AskBeforeClosing() ?? false;
}
