/*
 * Equips a hero with passives and items through the panel and checks what is offered, what is worn
 * and what returns to the free stock. The constructor opens the panel for one hero, and a test
 * gives the player its stock before opening the passives or equipment page. Tapping a slot fills
 * the choice list, and a choice from it changes the slot. Passive slots count from 0, while item
 * slots go by the type of item.
 */
using Questfall.Playtest;
using Questfall.Playtest.Steps;
using Questfall.Shell.Persistence;
using Questfall.Units;
using Questfall.Units.Items;

namespace Questfall.Tests.HomeBase.Customization;

/// <summary>Putting passives and items on a hero, and taking them off.</summary>
public sealed class LoadoutTests : IDisposable
{
    private readonly GamePlayer player = new();
    private readonly Hero hero;

    public LoadoutTests() => player.Customize(hero = player.GiveHero());

    private PlayerData Data => player.Game.PlayerData;

    /// <summary>
    /// Writes a choice as its id followed by its count. Stacked items read like "PlumedHelm2";
    /// passives and the entries for clearing a slot carry no number.
    /// </summary>
    private IEnumerable<string> Offered => player.ChoiceList.Choices.Select(choice => $"{choice.Item.LookupID}{choice.Count}");

    public void Dispose() => player.Dispose();

    [Fact]
    public void PassivesAreOfferedByNameWithoutTheWornAndTheUnfitting()
    {
        Array.ForEach(["Whetstone", "Scholar", "Lucky", "Whetstone", "Scholar"], id => player.GivePassive(id));
        // The condition on this passive is not met here, so Thorns must be missing from the offers
        // below.
        player.GivePassive("Thorns").UnlockConditions = [new() { PassiveAbilityLevelRange = new(2, 250) }];
        player.TapAndSettle("passives button");

        player.Tap(player.PassiveSlot(1));
        Assert.Equal(["Lucky", "Scholar", "Scholar", "Whetstone", "Whetstone"], Offered);

        player.TapChoice("Scholar");
        Assert.Empty(Offered);
        player.Tap(player.PassiveSlot(1));
        // Wearing one Scholar hides the other as well, since a worn kind is not offered twice.
        // EMPTY leads the list because slot 1 is filled; slot 0 holds nothing and so lacks that
        // entry.
        Assert.Equal(["EMPTY", "Lucky", "Whetstone", "Whetstone"], Offered);
        player.Tap(player.PassiveSlot(0));
        Assert.Equal(["Lucky", "Whetstone", "Whetstone"], Offered);
        Assert.False(player.PassiveSlot(1).IsHighlighted);
    }

    [Fact]
    public void APassiveThatIsSwappedOrRemovedIsFreeAgainAndACrashNeitherLosesNorDoublesIt()
    {
        var (first, second, third) = (player.GivePassive("Whetstone"), player.GivePassive("Scholar"), player.GivePassive("Lucky"));
        player.TapAndSettle("passives button");
        player.AssignPassive(0, first.LookupID);
        player.AssignPassive(3, second.LookupID);
        // Slot 3 is already taken, so this swap frees Scholar. Clearing slot 0 then frees
        // Whetstone, and the free list keeps that order: second, first.
        player.AssignPassive(3, third.LookupID);
        player.AssignPassive(0, "EMPTY");
        Assert.Equal("Tap to assign", player.PassiveSlot(0).Object.Query<Label>().Single().Text);

        using var next = player.CrashAndRestart();
        Assert.Equal([second.UID, first.UID], Data.OwnedFreePassiveAbilities.Select(ability => ability.UID));
        Assert.Equal(["EMPTY", "EMPTY", "EMPTY", "Lucky"], Data.OwnedHeroes[0].PassiveAbilities.Select(ability => ability.LookupID));
    }

    [Fact]
    public void TheNoticeAppearsWhenTheLastFittingPassiveIsTaken()
    {
        Array.ForEach(["Lucky", "Lucky"], id => player.GivePassive(id));
        player.TapAndSettle("passives button");
        Assert.False(player.Sees("Title no fitting passive abilities"));

        player.AssignPassive(0, "Lucky");
        // A second Lucky is still free, but its kind is now worn, so nothing fitting remains.
        Assert.True(player.Sees("Title no fitting passive abilities"));
    }

    [Fact]
    public void ItemsAreOfferedInStacksAndEverySwapIsSavedAtOnce()
    {
        // The positions matter below: 0 is the hat, 1 and 3 are the two equal helmets, 2 is the
        // sword.
        var items = Array.ConvertAll(["WizardHat", "PlumedHelm", "IronSword", "PlumedHelm"], id => player.GiveItem(id));
        player.TapAndSettle("equipment button");
        player.Tap(player.ItemSlot(WearableItem.Type.Helmet));
        Assert.Equal(["PlumedHelm2", "WizardHat1"], Offered);

        player.TapChoice("PlumedHelm");
        // A stack hands out the item that was gained first.
        Assert.Same(items[1], hero.WornItems[WearableItem.Type.Helmet]);
        player.Equip(items[0]);
        player.Equip(items[2]);
        player.Tap(player.ItemSlot(WearableItem.Type.Weapon));
        // The sword is the one weapon owned and it is worn, which leaves nothing but its removal
        // to offer.
        Assert.Equal(["REMOVE"], Offered);
        player.TapChoice("REMOVE");

        using var next = player.CrashAndRestart();
        Assert.Equal([items[0].UID], Data.OwnedHeroes[0].EquippedItems.Select(item => item.UID));
        // Helmet 3 was never worn. Helmet 1 came back when the hat replaced it, and the sword when
        // it was removed, so they follow in that order.
        Assert.Equal([items[3].UID, items[1].UID, items[2].UID], Data.OwnedFreeWearableItems.Select(item => item.UID));
    }

    [Fact]
    public void TheItemHighlightFollowsToTheNextHeroUntilThePanelCloses()
    {
        var (other, sword) = (player.GiveHero("Willow_1"), player.GiveItem("IronSword"));
        var spare = player.GiveItem("IronSword");
        player.TapAndSettle("equipment button");
        player.Equip(sword);
        player.Tap(player.ItemSlot(WearableItem.Type.Weapon));

        player.TapAndSettle("Return to Unit select Button");
        player.PickHero(other);
        player.TapAndSettle("equipment button");
        // No slot has been tapped for this hero: the weapon slot is still highlighted from the
        // last one, and the list is filled for it at once. The worn sword is not offered, just the
        // spare.
        Assert.Equal(["IronSword1"], Offered);
        player.TapChoice(0);
        Assert.Equal((sword, spare), (hero.EquippedItems.Single(), other.EquippedItems.Single()));

        player.Tap(player.ItemSlot(WearableItem.Type.Weapon));
        player.TapAndSettle("closebutton");
        player.Customize(hero);
        player.TapAndSettle("equipment button");
        // Closing the panel, unlike changing the hero, drops the highlight, so the page opens with
        // an empty list.
        Assert.Empty(Offered);
        Assert.False(player.ItemSlot(WearableItem.Type.Weapon).IsHighlighted);
    }

    [Fact]
    public void WhatWasShownForOneHeroTakesTheNumbersOfTheOneWhoGetsIt()
    {
        var strong = player.GiveHero(level: 100);
        var passive = player.GivePassive("Thorns");
        player.TapAndSettle("passives button");
        // Offers Thorns to the first hero, so the passive may already hold his numbers when the
        // strong one gets it.
        player.Tap(player.PassiveSlot(0));

        player.TapAndSettle("Return to Unit select Button");
        player.PickHero(strong);
        player.TapAndSettle("passives button");
        player.AssignPassive(0, "Thorns");

        Assert.Same(strong, passive.Unit);
        // A fresh copy prepared for the strong hero gives the text to expect. Equal descriptions
        // show that nothing of the first hero is left in it.
        Assert.Equal(player.GivePassive("Thorns").With(fresh => fresh.Init(strong)).Description, passive.Description);
    }
}
