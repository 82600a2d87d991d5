using Questfall.Engine.Audio;
using Questfall.Shell.Interface;

namespace Questfall.HomeBase;

/// <summary>The home-base scene: the village, and the canvas that its panels open on.</summary>
public static class HomeBaseSceneLayout
{
    public static void Build(Scene scene) => SceneSetup.Build(scene, World(), Interface());

    private static SceneObject World() => new("GameParent")
    {
        new SceneControllerHomeBase { HomeBaseBGMs = [AudioClip.Load("Music/HomeBase1"), AudioClip.Load("Music/HomeBase2")] },
        new SceneObject("Village") { new SpriteRenderer(Sprite.Load("Maps/Village")) { SortingLayer = SortingLayer.Background } },
    };

    private static Canvas Interface() => new("HB Canvas")
    {
        TopBarLayout.CurrencyBoards(),
        TopBarLayout.OptionsButton(),
        Guides.Blackout(),
    };
}
