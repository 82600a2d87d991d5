/*
 * Walks through the village: unlocking the outskirts, moving the camera, going to the arena and
 * back, the training spot and the developer tool. Each test builds its own player, since some need
 * special options or content. Where saving matters, the test acts, restarts the game and reads the
 * result from the new player. CameraPosition goes through the static InputController and so reads
 * the game now running, also after a restart.
 */
using Questfall.ArenaUI.Developer;
using Questfall.Foundation.Taps;
using Questfall.HomeBase;
using Questfall.HomeBase.Training;
using Questfall.Playtest;
using Questfall.Playtest.Steps;

namespace Questfall.Tests.HomeBase.Village;

/// <summary>The village's zones and ways out.</summary>
public sealed class VillageTests
{
    private static Vector2 CameraPosition => InputController.Instance.Cameras[0].Object.LocalPosition;

    /// <summary>
    /// Any one currency pays the whole price, and the amounts given are exact, so all purses must
    /// end empty.
    /// </summary>
    [Theory]
    [InlineData("gold", 20_000_000, 0, 0)]
    [InlineData("shards", 0, 40, 0)]
    [InlineData("gems", 0, 0, 2)]
    public void TheOutskirtsAreBoughtOnceAndSavedWithTheirPayment(string currency, double gold, double shards, double gems)
    {
        using var player = new GamePlayer();
        var purses = player.Game.PlayerData;
        (purses.Gold.Amount, purses.Shards.Amount, purses.Gems.Amount) = (gold, shards, gems);
        // Saves the full purse first. If the payment were not saved with the zone, the crash would
        // bring the money back.
        player.Game.Save();

        player.TapArrowTo(2);
        // Leaving the offer unpaid must not spoil it, so the arrow has to bring it up again.
        player.Tap(player.Zones.CloseButton);
        player.Wait(0.5);
        player.TapArrowTo(2);
        player.Pay(currency);
        // Paying only unlocks the zone; it takes another tap on the arrow to move the camera.
        Assert.Equal(Vector2.Zero, CameraPosition);
        player.TapArrowTo(2);

        using var next = player.CrashAndRestart();
        purses = next.Game.PlayerData;
        Assert.Equal((0, 0, 0), (purses.Gold.Amount, purses.Shards.Amount, purses.Gems.Amount));
        // The unlocked zone outlives the crash, but the camera starts at home again.
        Assert.Equal((2, Vector2.Zero), (next.Saves.LoadValue<int>("HBMapZone_#_2_#_status"), CameraPosition));
        next.TapArrowTo(2);
        Assert.Equal(new Vector2(0, -16), CameraPosition);
    }

    [Fact]
    public void TheCameraFinishesOneMoveBeforeItTakesTheNext()
    {
        using var player = new GamePlayer();
        player.Game.PlayerData.Gems.Amount = 2;
        player.TapArrowTo(2);
        player.Pay("gems");

        player.Zones.Move(2);
        player.Wait(0.5);
        // Half a second covers about half of the 16 units, so a move takes about a second.
        Assert.Equal(-8, CameraPosition.Y, tolerance: 0.5f);
        // Both calls come in the middle of the move and must neither turn nor delay it: 1.1
        // seconds after its start the camera stands exactly at the goal.
        player.Zones.Move(1);
        player.Zones.Move(2);
        player.Wait(0.6);
        Assert.Equal(-16, CameraPosition.Y);

        player.TapArrowTo(1);
        Assert.Equal(Vector2.Zero, CameraPosition);
    }

    [Fact]
    public void TheGateLeadsToTheArenaAndTheWayBackToAWorkingVillage()
    {
        using var player = new GamePlayer();
        player.GoToArena();
        // Set in the arena and just enough for a first hero, so the summon below also shows that
        // the gold came along to the village.
        player.Game.PlayerData.Gold.Amount = 100;
        player.Wait(1);
        player.Tap(player.Setup.BackToBaseButton);
        player.Confirm();
        // Finding the village's controller is not enough; the scene must also be processing before
        // it can be played.
        player.WaitUntil(() => player.Game.SceneController is SceneControllerHomeBase { IsProcessing: true });

        player.OpenCircle();
        player.Summon(1);
        Assert.Single(player.Game.PlayerData.OwnedHeroes);
    }

    [Fact]
    public void TheTrainingSpotHandsOutItsSlotsAndTakesThemBack()
    {
        using var player = new GamePlayer();
        var spot = player.Scene.Find<TrainingSpot>()!;
        var (first, second, third) = (new HBHeroController(), new HBHeroController(), new HBHeroController());
        var ended = new List<HBHeroController>();
        spot.OnUnitEndedTraining += (_, hero) => ended.Add(hero);

        var slot = spot.UnitSpawning(first);
        Assert.NotSame(slot, spot.UnitSpawning(second));
        // The spot has two slots, so a third hero gets null. Unspawning that hero must free
        // nothing and raise no event, which is why only the first is in the list at the end.
        Assert.Null(spot.UnitSpawning(third));
        spot.UnspawnUnit(third);
        spot.UnspawnUnit(first);

        Assert.Same(slot, spot.UnitSpawning(third));
        Assert.Equal([first], ended);
    }

    [Fact]
    public void TheDeveloperToolIsOffAsShippedAndItsGiftsAreSaved()
    {
        using var player = new GamePlayer();
        Assert.Empty(player.Game.PlayerData.OwnedHeroes);
        // The developer's heroes are not given at a normal start, so they are granted here to show
        // that each order can be carried out.
        Assert.All(Content.Load<DeveloperStart>("Data/Developer/HomeBase").NewHeroes, order => HeroGrant.Grant(order));

        var tool = SceneControllerHomeBase.Current.Object.Get<HBDebug>();
        tool.GiefAbilities(3);
        tool.GiefEquipment(4);
        // The gifts must be saved by the end of this frame, as the crash gives no later chance.
        player.Step();

        using var next = player.CrashAndRestart();
        Assert.Equal((3, 4), (next.Game.PlayerData.OwnedFreePassiveAbilities.Count, next.Game.PlayerData.OwnedFreeWearableItems.Count));
    }

    [Fact]
    public void TheDeveloperToolsNewSaveForgetsWhatThePanelsHadSaved()
    {
        // Declared before the player and therefore disposed after it, so the folder outlasts the
        // game that reads it.
        using var content = new TestContent();
        content.Write("Data/Developer/HomeBase", """{ "enabled": true, "deleteSave": true, "customStartGems": 3 }""");
        using var player = new GamePlayer(new() { ContentFolder = content.Folder });
        player.TapArrowTo(2);
        // The zone takes 2 of the 3 gems and the summon the last one. The restart deletes the save
        // again, so gems, summon count and zone must all be back at their start.
        player.Pay("gems");
        player.OpenCircle();
        player.Summon(1, forGems: true);

        using var next = player.Restart();
        var owned = next.Game.PlayerData;
        Assert.Equal((0, 0, 3), (owned.OwnedHeroes.Count, next.Circle.TotalAmountOfHQSummoned, owned.Gems.Amount));
        next.TapArrowTo(2);
        Assert.True(next.Zones.MapZoneUnlockPanel.IsActive);
    }
}
