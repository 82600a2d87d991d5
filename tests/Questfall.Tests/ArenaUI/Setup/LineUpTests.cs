/*
 * Checks the line-up of area 1: which heroes are offered for a slot, who may stand beside whom,
 * how slots are bought, and what starting the area does with the result. The constructor opens the
 * area, so a test begins in front of its three unlocked slots and makes the heroes it needs with
 * NewHero. Slots is read anew from the controller and lists the open slots only, so a purchase
 * adds to it and a restart may reorder it. After a crash the area has to be opened again before
 * the slots are used.
 */
using Questfall.Arena.Areas;
using Questfall.ArenaUI.Setup.LineUp;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Steps;
using Questfall.Tests.Arena;
using Questfall.Units;
using static Questfall.Arena.Formation.BattleLine;

namespace Questfall.Tests.ArenaUI.Setup;

/// <summary>Buying slots and putting heroes on them.</summary>
public sealed class LineUpTests : SetupScene
{
    public LineUpTests() => Player.OpenArea(1);

    private IReadOnlyList<ADTeamSetupSlot> Slots => Setup.EnabledTeamHeroSetupSlots;

    private Button AssignButton => Setup.UnitHighlightController.AssignButton;

    [Fact]
    public void FreeHeroesAreListedStrongestFirstAfterTheRemoveEntry()
    {
        // Rarity 7 beats 3 at the same level, and level 5 comes last. Slayer and pacifist are
        // equal in both, and the pacifist leads although it was made second, so age does not
        // settle the tie.
        var (low, slayer, pacifist, rare) = (NewHero(5), NewHero(12, 3, TestArena.Slayer), NewHero(12, 3), NewHero(12, 7));
        // This hero is already busy in the arena and must be missing from the list below.
        NewHero().SetOccupation(Hero.HeroOccupation.ArenaDefend);
        Player.TapSlot(Slots[0]);
        Assert.Equal([rare, pacifist, slayer, low], Setup.AllTeamHeroSummonSlots.Select(card => card.Hero));

        // Choosing a second hero replaces the first choice, so Assign places the rare one alone.
        Player.TapHeroChoice(low);
        Player.TapHeroChoice(rare);
        Player.Tap(AssignButton);
        Assert.Equal([rare, null, null], Slots.Select(slot => slot.Unit));

        Player.TapSlot(Slots[0]);
        // The empty text is the remove entry. The rare hero now stands on the slot and is no
        // longer offered, which leaves two cards of level 12 and one of level 5.
        Assert.Equal(["", "Level: 12", "Level: 12", "Level: 5"], Setup.AllTeamHeroSummonSlots.Select(card => card.LevelTag.Text));
        Player.Tap(Setup.AllTeamHeroSummonSlots[0].Button);
        Assert.Null(Slots[0].Unit);
        Assert.False(AssignButton.IsActive);
    }

    /// <summary>
    /// Beside 10 and 20, a newcomer of 10 or 20 is within ten levels of both, while 21 is eleven
    /// above the lower and 9 eleven below the higher. A sole hero may be replaced by one of level
    /// 200, as nobody else is left to compare with.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20 }, 2, 10, true)]
    [InlineData(new[] { 10, 20 }, 2, 20, true)]
    [InlineData(new[] { 10, 20 }, 2, 21, false)]
    [InlineData(new[] { 10, 20 }, 2, 9, false)]
    [InlineData(new[] { 1 }, 0, 200, true)]
    [InlineData(new[] { 1 }, 1, 12, false)]
    [InlineData(new[] { 1, 11 }, 0, 21, false)]
    public void LevelsMayBeTenApart(int[] placed, int target, int level, bool isAccepted)
    {
        foreach (var (index, placedLevel) in placed.Index())
        {
            Player.PlaceHero(NewHero(placedLevel), Slots[index]);
        }

        var (before, newcomer) = (Slots[target].Unit, NewHero(level));
        Player.PlaceHero(newcomer, Slots[target]);

        // For an empty slot the earlier unit is null, so a refusal must leave it empty; otherwise
        // the hero who stood there must still be the very same object.
        Assert.Same(isAccepted ? newcomer : before, Slots[target].Unit);
        Assert.Equal(isAccepted, Setup.PanelAreaSetup.Query<LevelSpreadNotice>().FirstOrDefault() is null);
        Assert.Null(Setup.SelectedTeamSetupSlot);
    }

    [Fact]
    public void ASecondRefusalStartsTheNoticeOver()
    {
        var veteran = NewHero(50);
        Player.PlaceHero(NewHero(), Slots[0]);
        Player.PlaceHero(veteran, Slots[1]);
        Player.Wait(1);
        Player.PlaceHero(veteran, Slots[1]);

        var notice = Setup.PanelAreaSetup.Query<LevelSpreadNotice>().Single().Object;
        // By now 3.5 seconds have passed since the first refusal but 2.5 since the second. The
        // notice still stands in the middle, so the second one restarted its time, and a further
        // second carries it off to the right.
        Player.Wait(2.5);
        Assert.Contains("10 levels", TextOf(notice, "reason"));
        Assert.Equal(Screen.Width / 2f, ScriptedPlayer.PlaceOf(notice).X, 0.1f);
        Player.Wait(1);
        Assert.True(ScriptedPlayer.PlaceOf(notice).X > Screen.Width);
    }

    [Fact]
    public void TheLastOfFiveHundredHeroesCanBeChosenFromAFewCards()
    {
        // The one hero of level 1 among 499 of level 2 is sorted to the very end of the list.
        var weakest = NewHero();
        for (var i = 1; i < 500; i++)
        {
            NewHero(level: 2);
        }

        Player.TapSlot(Slots[0]);
        // A handful of cards serves all 500 heroes, so the cards must be reused while scrolling
        // for the last one to be reachable.
        Assert.InRange(Setup.AllTeamHeroSummonSlots.Count, 4, 16);
        Player.PlaceHero(weakest, Slots[0]);
        Assert.Same(weakest, Slots[0].Unit);
    }

    [Fact]
    public void ABoughtSlotIsPaidOnceListedLastAndSavedAtOnce()
    {
        Owned.Gold.Amount = 10_000;
        var slot = Player.LineUpSlot(LineType.Back, ADTeamSetupSlot.Status.Purchasable);
        Player.TapSlot(slot);
        Player.TapPrice("gold");
        Assert.StartsWith("Are you sure you want to unlock this hero summoning slot?", Player.Question);
        Player.Confirm();

        // The window is still fading out.
        Player.TapPrice("gold");
        Assert.Null(Player.Question);
        // The new slot is put after the ones already open. Following the restart below, the same
        // four come sorted by line, with the back line first.
        Assert.Equal([(LineType.Mid, 2), (LineType.Front, 2), (LineType.Front, 4), (LineType.Back, 2)], Places());

        CrashAndRestart();
        Player.OpenArea(1);
        Assert.Equal(10_000 - (2 * 1750), Owned.Gold.Amount);
        Assert.Equal([(LineType.Back, 2), (LineType.Mid, 2), (LineType.Front, 2), (LineType.Front, 4)], Places());

        // Reads Slots at each call, so it reports the new game's slots after the crash.
        IEnumerable<(LineType, int)> Places() => Slots.Select(open => (open.BattleLineType, open.Index));
    }

    [Fact]
    public void AHeroCannotBeSlippedOntoASlotThatWasNotBought()
    {
        var hero = NewHero();
        Player.TapSlot(Slots[0]);
        Player.TapHeroChoice(hero);
        var forSale = Player.LineUpSlot(LineType.Back, ADTeamSetupSlot.Status.Purchasable);
        // The hero is still chosen when the slot for sale is tapped. Cancelling the purchase has
        // to drop that choice, or Assign could put the hero on a slot nobody paid for.
        Player.TapSlot(forSale);
        Player.Tap(Setup.PanelAreaSetup.Query<Button>().Named("cancel").Single());
        Player.Wait(0.5);

        Assert.False(AssignButton.IsActive);
        Assert.False(forSale.ParticleOutliner.IsPlaying);
        Assert.True(Player.CanTap(Setup.StartAreaButton));
    }

    [Fact]
    public void AStartNeedsAHeroAndPutsEachInItsLine()
    {
        // With no hero placed, the start is turned down with a message and no area becomes
        // current.
        Player.StartArea();
        Assert.Contains("atleast 1 hero required", Player.Host.Infos);
        Assert.Null(ArenaDriver.Arena.CurrentArea);

        var (front, mid) = (NewHero(), NewHero());
        Player.PlaceHero(front, Player.LineUpSlot(LineType.Front));
        Player.PlaceHero(mid, Player.LineUpSlot(LineType.Mid));
        Player.StartArea();

        var spots = Arena.Area.PlayerTeam.UnitsWithSpawnpoint;
        // The slot's line has to carry over into the battle, so each hero's spawn point is looked
        // up and its line compared.
        Assert.Equal((LineType.Front, LineType.Mid), (spots[front].BattleLine.BattleLineType, spots[mid].BattleLine.BattleLineType));
        Assert.False(Setup.PanelAreaSetup.IsActive);
    }

    [Fact]
    public void FarmingHeroesWhoHaveGrownApartCanStillBeWatched()
    {
        var (mid, front) = (NewHero(), NewHero());
        Player.PlaceHero(mid, Slots[0]);
        Player.PlaceHero(front, Slots[1]);
        Player.StartArea();
        Arena.Area.CloseArea(ADArea.AreaState.IdleFarming);
        // Levels 40 and 1 would be refused in a new line-up, but these two are already farming
        // together, and entering to watch them must not apply that rule.
        front.Level = 40;

        Setup.OpenAreaSelectPanel();
        Setup.TryStartArea();
        Player.Wait(1);

        Assert.Equal(2, Arena.Driver.Heroes.Count);
        Assert.False(Setup.PanelAreaSetup.IsActive);
    }
}
