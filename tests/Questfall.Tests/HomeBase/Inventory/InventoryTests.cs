/*
 * Drives the inventory panel with taps and compares what it shows with the items given to the
 * player. xUnit builds a new instance for each test, so each runs its own game and ends it in
 * Dispose. The grid and the details are looked up anew at each use, and Read has to tap a card
 * before the details speak of it.
 */
using Questfall.Foundation.Widgets;
using Questfall.Playtest;
using Questfall.Playtest.Steps;

namespace Questfall.Tests.HomeBase.Inventory;

/// <summary>The list of free items.</summary>
public sealed class InventoryTests : IDisposable
{
    private readonly GamePlayer player = new();

    private RecyclingGrid Cards => player.Shown<RecyclingGrid>("items");

    private DetailView Details => player.Shown<DetailView>("highlighted item");

    public void Dispose() => player.Dispose();

    [Fact]
    public void KindsStandLargestFirstAndClosingEmptiesTheDetailsAndSavesNothing()
    {
        player.TapAndSettle("inventory button");
        Assert.True(player.Sees("Title Inventory is Empty"));
        player.TapAndSettle("closebutton");

        var saved = File.ReadAllBytes(player.SavePath);
        // The two swords share one card. Hat and ring tie at one each and are expected in the
        // order given here.
        Array.ForEach(["WizardHat", "RubyRing", "IronSword", "IronSword"], id => player.GiveItem(id));
        player.TapAndSettle("inventory button");
        Assert.False(player.Sees("Title Inventory is Empty"));
        Assert.Equal(["IronSword x2", "WizardHat x1", "RubyRing x1"], Enumerable.Range(0, Cards.Count).Select(Read));

        player.TapAndSettle("closebutton");
        // Equal bytes show that neither the gifts nor a visit to the panel wrote the save.
        Assert.Equal(saved, File.ReadAllBytes(player.SavePath));
        player.TapAndSettle("inventory button");
        Assert.Null(Details.Item);
    }

    [Fact]
    public void EveryItemIsDescribedForAHeroOfLevelOne()
    {
        var items = player.Game.ItemDatabase.WearableItemsData.ConvertAll(item => player.GiveItem(item.LookupID));
        player.TapAndSettle("inventory button");

        // One of each item makes all counts tie, so a card's position is taken to be the item's
        // index.
        foreach (var (position, item) in items.Index())
        {
            player.Tap(Cards.Reveal(position));
            Assert.Equal(1, item.Unit!.Level);
            Assert.NotEmpty(Details.DescriptionTag.Text);
            // Refuses leftover braces and a zero standing alone: "0%" and "1.0" fail, "10" and
            // "0.5" pass.
            Assert.DoesNotMatch(@"[{}]|\b0\b(?!\.\d)", Details.DescriptionTag.Text);
        }

        Assert.Empty(player.Game.PlayerData.OwnedHeroes);
    }

    private string Read(int position)
    {
        var card = Cards.Reveal(position);
        player.Tap(card);
        return $"{Details.Item!.LookupID} {card.Get<SlotView>().Amount!.Text}";
    }
}
