/*
 * Walks through the customisation panel as a player would and checks its mode, its selected hero
 * and what is on screen. Tests reach a page with Customize or by tapping buttons. The choice
 * between Tap and TapAndSettle matters: the first returns while a page switch is still running,
 * the second lets it finish. Tests of interrupted switches depend on that difference, so
 * exchanging the two would change what they check.
 */
using Questfall.Foundation.Widgets;
using Questfall.HomeBase;
using Questfall.Playtest;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Steps;
using Questfall.Units;
using Mode = Questfall.HomeBase.Customization.HBPanelUnitCustomizationController.Mode;
using SlotStatus = Questfall.HomeBase.Customization.Actives.HBUnitCustomizeActiveAbilitySlot.SlotStatus;

namespace Questfall.Tests.HomeBase.Customization;

/// <summary>The way through the customisation panel's pages.</summary>
public sealed class CustomizationPanelTests : IDisposable
{
    private readonly GamePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ABusyHeroIsCustomisedAndTheWayBackEmptiesThePortrait()
    {
        var hero = player.GiveHero(rarity: 45, level: 12);
        // Being set to defend the arena must not keep a hero from being customised.
        hero.SetOccupation(Hero.HeroOccupation.ArenaDefend);

        player.Customize(hero);
        Assert.Equal(Mode.SelectActiveAbilities, player.Customization.CurrentMode);
        Assert.Equal("Level: 12", player.Shown<Label>("unit level tag").Text);

        player.TapAndSettle("equipment button");
        player.TapAndSettle("Return to Unit select Button");
        Assert.Equal(Mode.UnitSelect, player.Customization.CurrentMode);
        Assert.Null(player.Customization.SelectedUnit);
        Assert.Equal("", player.Shown<Label>("unit level tag").Text);
        Assert.False(player.Sees("mode buttons") || player.Sees("subpanel equipment customization"));
    }

    [Fact]
    public void TapsDuringASwitchAreIgnored()
    {
        var hero = player.GiveHero();
        player.Customize(hero);

        player.Tap(player.Shown<Button>("passives button"));
        // No settling between these taps, so the second and third fall into the switch started by
        // the first. Both are dropped, and the passives page stays with its hero.
        player.Tap(player.Shown<Button>("equipment button"));
        player.TapAndSettle("Return to Unit select Button");
        Assert.Equal((Mode.CustomizePassiveAbilities, hero), (player.Customization.CurrentMode, player.Customization.SelectedUnit));

        // The page is still in reach when its hero is already gone.
        player.Tap(player.Shown<Button>("Return to Unit select Button"));
        player.Tap(player.PassiveSlot(2));
        // The slot was tapped after the way back had begun, when there is no hero left to assign
        // to, so it must not light up.
        Assert.False(player.PassiveSlot(2).IsHighlighted);
    }

    [Fact]
    public void ClosingDuringASwitchSavesAtOnceAndOnlyOnceAndThePanelOpensAgain()
    {
        var (hero, closings) = (player.GiveHero(), 0);
        SceneControllerHomeBase.Current.BackToBase += (_, _) => closings++;
        player.Customize(hero);

        player.Tap(player.Shown<Button>("passives button"));
        player.Tap(player.Shown<Button>("closebutton"));
        // Checked before anything settles: the event is raised by the tap itself and not at the
        // end of the closing. The second tap finds the panel already closing and must not raise it
        // again.
        Assert.Equal(1, closings);
        player.TapAndSettle("closebutton");
        Assert.Equal((1, Mode.NONE), (closings, player.Customization.CurrentMode));
        Assert.False(player.Sees("Panel Customize Units"));

        player.Customize(hero);
        // A panel closed in mid-switch could stay locked against input; the slot must take taps
        // again.
        Assert.True(player.CanTap(player.ActiveSlot(1)));
    }

    [Fact]
    public void TheListShowsTheHeroesAsTheyAreNow()
    {
        var (gone, kept) = (player.GiveHero(), player.GiveHero("Willow_1"));
        player.TapAndSettle("heroes button");
        // Opening and closing once makes the list build its cards for both heroes, so the second
        // opening has outdated ones to correct.
        player.TapAndSettle("closebutton");

        player.Game.PlayerData.RemoveOwnedHero(gone);
        kept.Level = 7;
        player.TapAndSettle("heroes button");

        var card = player.Scene.Query<HeroCardView>().Single();
        Assert.Equal((kept, "Lv 7"), (card.Hero, card.LevelTag!.Text));
    }

    [Fact]
    public void AnInvocationThatEndsBehindThePanelTakesBackWhatTheOldLevelOffered()
    {
        var hero = player.GiveHero(level: 40);
        player.Game.HeroInvokeHandler.StartInvokeHero(hero);
        player.Customize(hero);
        player.RevealCandidates(2);
        // Selects a candidate, which brings up the button to take it. The invocation then ends
        // while this offer is open.
        player.Tap(player.Candidates[0]);

        player.Sleep(hero.GetInvocationDuration());
        // The hero falls from level 40 to 1, and the open panel has to follow: new level tag, no
        // offer, and slot 2 locked again because its level is no longer reached.
        player.WaitUntil(() => hero.Level == 1);

        Assert.Equal("Level: 1", player.Shown<Label>("unit level tag").Text);
        Assert.False(player.Sees("Take Ability Button"));
        Assert.Equal(SlotStatus.Locked, player.ActiveSlot(2).Status);
    }

    [Fact]
    public void DraggingTheScrollbarReachesTheEndOfALongList()
    {
        // Heroes are listed in the order they were given, so the last of 200 is entry 199.
        var last = Enumerable.Range(0, 200).Select(_ => player.GiveHero()).ToList()[^1];
        player.TapAndSettle("heroes button");

        var grip = ScriptedPlayer.PlaceOf(player.Shown<SceneObject>("grip"));
        // Pulls the grip straight to Y 0, keeping its X. The cell for entry 199 has to exist
        // afterwards, or there is nothing to tap.
        player.Drag(grip, grip with { Y = 0 });
        player.Tap(player.Shown<RecyclingGrid>("unit list").CellOf(199)!);

        Assert.Same(last, player.Customization.SelectedUnit);
    }
}
