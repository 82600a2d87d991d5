/*
 * Follows the choice of an active ability for a hero of level 40, from the state of the slots
 * through the draw of three candidates to the one taken. The constructor gives the player the hero
 * and opens the customisation panel, so a test starts with the slots in view. Slots count from 1,
 * candidates from 0. Tests that restart after a crash compare the saved state with what was shown
 * before.
 */
using Questfall.Playtest;
using Questfall.Playtest.Steps;
using Questfall.Units;
using static Questfall.HomeBase.Customization.Actives.HBUnitCustomizeActiveAbilitySlot;

namespace Questfall.Tests.HomeBase.Customization;

/// <summary>Taking one of three actives for a slot.</summary>
public sealed class ActiveAbilityChoiceTests : IDisposable
{
    private readonly GamePlayer player = new();
    private readonly Hero hero;

    public ActiveAbilityChoiceTests() => player.Customize(hero = player.GiveHero(level: 40));

    public void Dispose() => player.Dispose();

    [Fact]
    public void SlotsOpenWithTheLevelAndOnlyAnAssignedOneShowsDetails()
    {
        Assert.Equal(
            [SlotStatus.Assigned, SlotStatus.Unlocked, SlotStatus.Unlocked, SlotStatus.Locked],
            Enumerable.Range(1, 4).Select(index => player.ActiveSlot(index).Status));

        player.Tap(player.ActiveSlot(1));
        Assert.Same(hero.ActiveAbilities[1], player.Shown<DetailView>("ability").Item);

        var nameTag = player.ActiveSlot(4).Object.Query<Label>().Single();
        Assert.Equal("Level <color=red>60</color> required", nameTag.Text);
        // The second tap comes while the label is still enlarged by the first. Two overlapping
        // pulses must nevertheless settle at a scale of exactly 1, and a locked slot opens no
        // details.
        for (var tap = 0; tap < 2; tap++)
        {
            player.Tap(player.ActiveSlot(4));
            player.WaitUntil(() => nameTag.Object.LocalScale.X > 1.1f, atMostSeconds: 1);
        }

        player.Settle();
        Assert.Equal(1, nameTag.Object.LocalScale.X);
        Assert.False(player.Sees("ability"));
    }

    [Fact]
    public void TheDrawFitsTheSlotsLevelAndOutlastsACrash()
    {
        var drawn = player.RevealCandidates(2);
        Assert.Equal(3, drawn.DistinctBy(ability => ability.LookupID).Count());
        // Slot 2 draws for level 15, not for the hero's own 40.
        Assert.All(drawn, ability => Assert.True(ability.IsUnitEligble(hero, 15)));
        // The draw is stored under the hero and the slot before anything is taken. That is what
        // lets the restarted game show the same three, down to their UIDs, instead of drawing
        // again.
        Assert.True(player.Saves.Exists($"Finn_1_#_{hero.UID}_#_activeAbility_#_2_#_potentialActiveAbilitiesLookupAndUIDs"));

        using var next = player.CrashAndRestart();
        next.Customize(next.Game.PlayerData.OwnedHeroes[0]);

        Assert.Equal(
            drawn.Select(ability => (ability.LookupID, ability.UID, ability.Description)),
            next.RevealCandidates(2).Select(ability => (ability.LookupID, ability.UID, ability.Description)));
    }

    [Fact]
    public void ATakenCandidateFillsItsOwnSlotAndIsSavedAtOnce()
    {
        // Here 3 is the slot and 2 the last candidate. Slot 2 is passed over on purpose and must
        // still be blank after the restart.
        var taken = player.RevealCandidates(3)[2];
        player.TakeCandidate(2);
        Assert.Equal(SlotStatus.Assigned, player.ActiveSlot(3).Status);
        Assert.False(player.Sees("ability") || player.Sees("Take Ability Button") || player.Sees("candidates"));

        using var next = player.CrashAndRestart();
        var abilities = next.Game.PlayerData.OwnedHeroes[0].ActiveAbilities;
        Assert.True(abilities[2].IsBlank);
        Assert.Equal(taken.UID, abilities[3].UID);
    }

    [Fact]
    public void ACoveredCandidateTakesNoTapAndNoEarlierShowingUncoversIt()
    {
        player.RevealCandidates(2);
        player.Tap(player.Candidates[0]);

        player.Tap(player.ActiveSlot(3));
        // Slot 3 has just been opened, so its candidates are still covered. This tap must not
        // select one, nor may the earlier choice for slot 2 leave its button behind.
        player.Tap(player.Candidates[0]);
        Assert.False(player.Sees("Take Ability Button"));

        // Away in the middle of the cover's fade.
        player.WaitUntil(() => player.Candidates[0].Object.Query<Image>().Named("blocker image").Single().Alpha < 1);
        player.Tap(player.ActiveSlot(1));
        // Long enough for the interrupted fade to have ended; had it run on, it would have made
        // the candidates tappable behind slot 1.
        player.Wait(2);
        Assert.DoesNotContain(player.Candidates, place => place.Button.Interactable);
    }

    [Fact]
    public void TooFewAbilitiesArePaddedWithCopiesAndNoneGiveNoOffer()
    {
        var abilities = player.Game.AbilityDatabase.ActiveAbilities;
        // Picks an ability that fits slot 2, which asks for level 15, but not slot 3, which asks
        // for 30. With all others removed, slot 2 has one to draw from and slot 3 none.
        var only = abilities.First(ability => ability.IsUnitEligble(hero, 15) && !ability.IsUnitEligble(hero, 30));
        abilities.RemoveAll(ability => ability != only);

        var drawn = player.RevealCandidates(2);
        Assert.All(drawn, ability => Assert.Equal(only.LookupID, ability.LookupID));
        // The copies share a LookupID, but each has a UID of its own.
        Assert.Equal(3, drawn.DistinctBy(ability => ability.UID).Count());

        player.Tap(player.ActiveSlot(3));
        player.Wait(2);
        Assert.DoesNotContain(player.Candidates, place => place.Button.Interactable);
    }
}
