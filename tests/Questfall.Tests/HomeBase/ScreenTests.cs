/*
 * Looks for texts that overflow in the choice lists of passives and equipment. The player gets one
 * of everything and a hero of rarity 100 and level 250, so the numbers shown are large.
 * ReadChoices then opens a slot's list and takes each entry into the album, which gathers the
 * faults for a single check at the end.
 */
using Questfall.Playtest;
using Questfall.Playtest.Steps;
using Questfall.Playtest.Touring;
using Questfall.Units.Items;

namespace Questfall.Tests.HomeBase;

/// <summary>Whether the village's texts fit their places.</summary>
public sealed class ScreenTests
{
    [Fact]
    public void EveryPassiveAndItemFitsItsRowWithTheLargestNumbers()
    {
        using var player = new GamePlayer();
        var album = new Album(folder: null, "choices");
        player.Game.AbilityDatabase.PassiveAbilities.ForEach(passive => player.GivePassive(passive.LookupID));
        player.Game.ItemDatabase.WearableItemsData.ForEach(item => player.GiveItem(item.LookupID));
        player.Customize(player.GiveHero(rarity: 100, level: 250));

        player.TapAndSettle("passives button");
        ReadChoices(player.PassiveSlot(0));
        player.TapAndSettle("equipment button");
        Array.ForEach(Enum.GetValues<WearableItem.Type>(), type => ReadChoices(player.ItemSlot(type)));

        Assert.Empty(album.Faults);

        void ReadChoices(Component slot)
        {
            player.Tap(slot);
            foreach (var (position, choice) in player.ChoiceList.Choices.Index())
            {
                // The row must be scrolled into view before the album takes it.
                player.ChoiceList.Grid.Reveal(position);
                album.Take(choice.Item.LookupID);
            }
        }
    }
}
