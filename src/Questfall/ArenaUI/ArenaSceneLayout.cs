/*
 * Assembles the arena scene from a world tree of controllers and a canvas of interface parts.
 * Build makes the setup panel and the stage menu first, then passes both trees to
 * SceneSetup.Build. The world and the canvas are linked by shared objects, so the parts must exist
 * before either tree is built.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Effects;
using Questfall.Arena.Views.FloatingTexts;
using Questfall.ArenaUI.BossIntro;
using Questfall.ArenaUI.Developer;
using Questfall.ArenaUI.HeroBar;
using Questfall.ArenaUI.IdlePanel;
using Questfall.ArenaUI.Setup;
using Questfall.ArenaUI.StageMenu;
using Questfall.Engine.Audio;
using Questfall.Shell.Interface;

namespace Questfall.ArenaUI;

/// <summary>The arena scene. The areas' maps are added when it starts.</summary>
public static class ArenaSceneLayout
{
    public static void Build(Scene scene)
    {
        // One panel instance serves both trees: the canvas holds it, and
        // ADPanelAreaSetupController refers to it. A second Build call would leave the controller
        // driving a panel that is not on the canvas.
        var setupPanel = AreaSetupLayout.Build();
        var stageMenu = StageMenuLayout.Build(out var menuController);
        SceneSetup.Build(scene, World(setupPanel).Holding(menuController), Interface(stageMenu, setupPanel));
    }

    private static SceneObject World(RectObject setupPanel) => new("GameParent")
    {
        new SceneControllerArenaDefend
        {
            AreaSetupBGMs = [AudioClip.Load("Music/AreaSetup1"), AudioClip.Load("Music/AreaSetup2")],
            BattleBGMs = [AudioClip.Load("Music/Battle1"), AudioClip.Load("Music/Battle2")],
        },
        new ADDebug(),
        new ADDefaultResources(),
        new ADAreaDatabase(),
        new ADPanelAreaSetupController { PanelAreaSetup = setupPanel },
        new ADPanelAreaIdleProgressController(),
        new FloatingTextController(),
    };

    /// <summary>
    /// The canvas name must stay equal to the one that ADGUIController gives to TakeSceneCanvas.
    /// </summary>
    private static Canvas Interface(RectObject stageMenu, RectObject setupPanel) => new("AD Canvas")
    {
        HeroBarLayout.Build(),
        stageMenu,
        TopBarLayout.OptionsButton(),
        setupPanel,
        Guides.Blackout(),
        BossIntroLayout.Build(),
    };
}
