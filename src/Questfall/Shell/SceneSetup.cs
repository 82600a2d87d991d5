using Questfall.Engine.Input;
using Questfall.Foundation.Taps;
using Questfall.Shell.Interface;
using Questfall.Shell.Sound;

namespace Questfall.Shell;

/// <summary>What every scene has besides its own world and canvas: the camera, the services, and the order in which they start.</summary>
public static class SceneSetup
{
    /// <summary>In the foreground layer. What is to stand out from the dim is lifted above this.</summary>
    public const int WorldBlackoutOrder = 1000;

    // Covers the screen wherever the camera goes.
    private static readonly Vector2 WorldSize = new(32, 64);

    /// <param name="gameParent">Carries the scene's controller, with the scene's world below it.</param>
    /// <param name="sceneCanvas">The scene's own interface, which lies below the global one.</param>
    public static void Build(Scene scene, SceneObject gameParent, Canvas sceneCanvas)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { IsMain = true } });
        scene.Add(new SceneObject(GameController.RuntimeParentTag) { Tag = GameController.RuntimeParentTag }.Holding(
            new GlobalGUIController().As(out var globalInterface),
            new GameController().As(out var game),
            new SaveLoadController(),
            new GeneratorController(),
            new InputController { InteractLayers = ["Default"], AllowExternalMovements = true }.As(out var input),
            new AudioController().As(out var audio)));
        scene.Add(gameParent.Holding(WorldBlackout(), WorldBackground()));
        scene.Add(sceneCanvas);
        scene.Add(GlobalCanvasLayout.Build());
        scene.Add(SaveNoticesLayout.Build());

        // Each of these reads the ones before it while it is created, and the panels read them all.
        scene.RunFirst(input, globalInterface, game, gameParent.Get<SceneControllerBase>(), audio);
    }

    private static SceneObject WorldBlackout() => new SceneObject("World Blackout")
    {
        new SpriteRenderer
        {
            Size = WorldSize,
            Color = Palette.Dim,
            SortingLayer = SortingLayer.Foreground,
            SortingOrder = WorldBlackoutOrder,
            IsCutByMasks = true,
        },
    }.Hidden();

    private static SceneObject WorldBackground() => new("World Background ClickCatcher")
    {
        new BoxCollider { Size = WorldSize, Priority = int.MinValue },
        new ClickCatcher(),
    };
}
