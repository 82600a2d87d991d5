/*
 * Puts the scene together in an order set by who needs whom. Three controllers come first, because
 * the canvas layouts tie their buttons to them; the canvas comes next, because the other
 * controllers are given its finished panels; the world comes last and holds all the controllers.
 */
using Questfall.Engine.Audio;
using Questfall.Foundation.Taps;
using Questfall.HomeBase.Customization;
using Questfall.HomeBase.Disassembly;
using Questfall.HomeBase.Inventory;
using Questfall.HomeBase.Invoking;
using Questfall.HomeBase.Summoning;
using Questfall.HomeBase.Village;
using Questfall.HomeBase.Zones;
using Questfall.Shell.Interface;

namespace Questfall.HomeBase;

/// <summary>The home-base scene: the village, and the canvas that its panels open on.</summary>
public static class HomeBaseSceneLayout
{
    public static void Build(Scene scene)
    {
        // These same instances are added to the world below. A second instance there would leave
        // the buttons tied to a controller outside the scene.
        var customization = new HBPanelUnitCustomizationController();
        var inventory = new HBPanelInventory();
        var disassembly = new HBPanelUnitDisassembleController();
        // The order matters where a part is handed on: the top bar must be built before the summon
        // panel, which takes it.
        var canvas = new Canvas("HB Canvas")
        {
            new RectObject("top bar") { TopBarLayout.CurrencyBoards(), TopBarLayout.OptionsButton() }.As(out var topBar),
            SideButtonsLayout.Build(customization.ShowPanel, inventory.OpenPanel, disassembly.OpenPanel),
            CustomizationLayout.Build(customization),
            InventoryLayout.Build(inventory),
            DisassemblyLayout.Build(disassembly),
            SummonPanelLayout.Build(topBar).As(out var summonPanel),
            WitchesDenLayout.Build().As(out var denPanel),
            ZoneUnlockLayout.Build().As(out var unlockPanel),
            Guides.Blackout(),
        };

        // One layout serves throughout, so that the controllers get the circle, den and arrows of
        // the same village that is placed in the world.
        var map = new VillageLayout();
        // The outskirts are placed at the camera's target for zone 2, so that the move between the
        // zones ends on them.
        var world = new SceneObject("GameParent")
        {
            new SceneControllerHomeBase { HomeBaseBGMs = [AudioClip.Load("Music/HomeBase1"), AudioClip.Load("Music/HomeBase2")] }
                .As(out var home),

            // Before the panels, which read the save that it may replace.
            new HBDebug(),
            customization,
            inventory,
            disassembly,
            new HBPanelUnitCreationController { InteractableHeroSummon = map.SummoningCircle, PanelHeroCreationCircle = summonPanel },
            new HBWitchesDenController { InteractableWitchesDen = map.WitchesDen, PanelWitchesDen = denPanel },
            new HBMapZonesController
            {
                MoveFrom1To2 = map.ArrowToOutskirts,
                MoveFrom2To1 = map.ArrowToVillage,
                MapZoneUnlockPanel = unlockPanel,
            },
            map.Village(),
            map.Outskirts().With(zone => zone.LocalPosition = HBMapZonesController.GetCameraTargetPosition(2)),
        };
        // Tied up only here because the scene controller is created inside the world above.
        map.ArenaGate.FirstPart<ClickCatcher>().OnClick.Add(home.OnGotoArenaDefend);

        SceneSetup.Build(scene, world, canvas);
    }
}
