using Questfall.Arena.Areas;
using Questfall.Arena.Effects;
using Questfall.Arena.Views;
using Questfall.ArenaUI.BossIntro;
using Questfall.Engine.Audio;
using Questfall.Shell.Interface;

namespace Questfall.ArenaUI;

/// <summary>The arena scene. The areas' maps are added when it starts.</summary>
public static class ArenaSceneLayout
{
    public static void Build(Scene scene) => SceneSetup.Build(scene, World(), Interface());

    private static SceneObject World() => new("GameParent")
    {
        new SceneControllerArenaDefend
        {
            AreaSetupBGMs = [AudioClip.Load("Music/AreaSetup1"), AudioClip.Load("Music/AreaSetup2")],
            BattleBGMs = [AudioClip.Load("Music/Battle1"), AudioClip.Load("Music/Battle2")],
        },
        new ADDefaultResources(),
        new ADAreaDatabase(),
        new FloatingTextController(),
    };

    private static Canvas Interface() => new("AD Canvas")
    {
        TopBarLayout.OptionsButton(),
        Guides.Blackout(),
        BossIntroLayout.Build(),
    };
}
