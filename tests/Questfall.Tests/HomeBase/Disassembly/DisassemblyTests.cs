/*
 * Puts heroes on the anvil, breaks them up and checks the shards, the returned passives, the saves
 * and the list of heroes on offer. A test gives the player heroes, opens the panel with its button
 * and works through the player's anvil steps or the panel's own methods. Heroes move from the
 * available to the selected list and back, and closing the panel clears the selection.
 */
using Questfall.HomeBase;
using Questfall.Playtest;
using Questfall.Playtest.Steps;
using Questfall.Shell.Persistence;
using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.Tests.HomeBase.Disassembly;

/// <summary>Turning heroes into shards.</summary>
public sealed class DisassemblyTests : IDisposable
{
    private readonly GamePlayer player = new();

    private PlayerData Data => player.Game.PlayerData;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Rarity loses its fraction before it is squared: 37.8 counts as 37, and 37 * 37 * 10 is
    /// 13,690.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(37.8, 10, 13_690)]
    [InlineData(100, 250, 2_500_000)]
    public void AHeroGivesItsWholeRaritySquaredTimesItsLevelOnce(double rarity, int level, double shards)
    {
        var hero = new Hero("Finn_1").With(made => made.Setup(rarity, level, "")).With(Data.AddOwnedHero);
        player.TapAndSettle("disassemble button");

        player.PutOnAnvil(hero);
        Assert.Contains("no hero left", player.Shown<Label>("warning").Text, StringComparison.Ordinal);
        player.Disassemble();
        // Runs a second time with the hero already gone; the amount below shows that he is not
        // paid for twice.
        player.Disassembly.DisassembleSelectedUnits();

        Assert.Equal(shards, Data.Shards.Amount);
        var board = player.Disassembly.PanelUnitDissasemble.Query().Named("currency board shards").Single();
        Assert.Equal(GeneratorHelpers.FormatNumber(shards), board.Query<Label>().First().Text);
    }

    [Fact]
    public void ACrashAfterADisassemblyKeepsTheShardsAndPassivesAndTheSaveLoads()
    {
        var (gone, kept) = (player.GiveHero(rarity: 3), player.GiveHero());
        var passive = player.Game.AbilityDatabase.NewInstance<PassiveAbility>("Lucky").With(lucky => lucky.SetRarity(40));
        // The hero wears one passive and one item. The passive goes back to the free stock with
        // its rarity of 40, while the item is lost along with him.
        gone.ReplacePassiveAbilityAtIndex(passive, 2);
        gone.AddReplaceWearableItem(player.Game.ItemDatabase.GetNewWearableItemInstance("IronSword"));
        player.TapAndSettle("disassemble button");
        player.Disassemble(gone);

        using var next = player.CrashAndRestart();

        // Rarity 3 squared gives the 9 shards.
        Assert.Equal((kept.UID, 9), (Assert.Single(Data.OwnedHeroes).UID, Data.Shards.Amount));
        Assert.Equal([(passive.UID, 40)], Data.OwnedFreePassiveAbilities.Select(ability => (ability.UID, ability.Rarity)));
        Assert.Empty(Data.OwnedFreeWearableItems);
        Assert.DoesNotContain(gone.AllSaveTags.Values, next.Saves.Exists);
        // The passive is left out because it lives on and keeps its saves; the tags of the other
        // slotted abilities must be gone with the hero.
        Assert.DoesNotContain(gone.SlottedAbilities.Except([passive]).SelectMany(ability => ability.AllSaveTags.Values), next.Saves.Exists);
    }

    [Fact]
    public void OnlyFreeHeroesAreOfferedAndClosingForgetsTheSelection()
    {
        var (first, second, closings) = (player.GiveHero(), player.GiveHero(), 0);
        // These two are busy, one in the arena and one invoking, and so must not appear among the
        // available.
        player.GiveHero().SetOccupation(Hero.HeroOccupation.ArenaDefend);
        player.GiveHero().SetOccupation(Hero.HeroOccupation.Invoking);
        SceneControllerHomeBase.Current.BackToBase += (_, _) => closings++;
        player.TapAndSettle("disassemble button");

        player.PutOnAnvil(first);
        player.TakeOffAnvil(first);
        // A hero taken off the anvil goes to the end of the list.
        Assert.Equal([second, first], player.Disassembly.AvailableUnits);

        player.PutOnAnvil(second);
        player.Tap(player.Shown<Button>("closebutton"));
        // A second close while the first is under way must not raise the event again.
        player.Disassembly.ClosePanel();
        player.Settle();
        Assert.Equal(1, closings);

        player.TapAndSettle("disassemble button");
        // Reopening builds the list anew, in the order the heroes were given and with the one left
        // on the anvil back in it.
        Assert.Equal([first, second], player.Disassembly.AvailableUnits);
        Assert.Empty(player.Disassembly.SelectedUnits);
    }
}
