/*
 * Tests buying heroes for gold (LQ) and gems (HQ): prices, rolls, the locks on the buttons and the
 * show of the cards. The constructor opens the circle, so each test starts on the open panel. Some
 * tests tap the buttons and so pass through their locks and delays, while others call the
 * TryCreate methods directly to buy many heroes quickly or to pass choices of their own. A
 * purchase counts at once, but its cards and figure appear about a second later, and several tests
 * act in between.
 */
using Questfall.HomeBase;
using Questfall.HomeBase.Summoning;
using Questfall.Playtest;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Steps;
using Questfall.Shell.Persistence;

namespace Questfall.Tests.HomeBase.Summoning;

/// <summary>Buying heroes at the circle.</summary>
public sealed class SummoningTests : IDisposable
{
    private readonly GamePlayer player = new();

    public SummoningTests() => player.OpenCircle();

    private PlayerData Owned => player.Game.PlayerData;

    private HBPanelUnitCreationController Circle => player.Circle;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Five heroes cost a tenth less than their single prices and ten a fifth less: at the table's
    /// end 5e14 gives 22.5e14 and 40e14. The first five singles are 100, 100, 100, 1,000 and
    /// 20,000, together 21,300; a tenth less is 19,170, which is rounded to 19,200. Counts past the
    /// end keep the last price.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 19_200, 40_779_200)]
    [InlineData(1, 100, 109_100, 91_311_900)]
    [InlineData(1002, 5e14, 22.5e14, 40e14)]
    [InlineData(5000, 5e14, 22.5e14, 40e14)]
    public void GoldPricesRiseWithEveryHeroAndStayAtTheTablesEnd(int bought, double one, double five, double ten) =>
        Assert.Equal([one, five, ten], SummonPrices.Gold(bought).Values);

    [Theory]
    [InlineData(1, false, 100)]
    [InlineData(5, false, 19_200)]
    [InlineData(10, false, 40_779_200)]
    [InlineData(1, true, 1)]
    [InlineData(5, true, 4)]
    [InlineData(10, true, 7)]
    public void ASummonTakesItsExactPriceAndSurvivesACrash(int amount, bool forGems, double price)
    {
        var purse = forGems ? Owned.Gems : Owned.Gold;
        // One coin short must neither give a hero nor touch the purse.
        purse.Amount = price - 1;
        player.Summon(amount, forGems);
        Assert.Equal((0, price - 1), (Owned.OwnedHeroes.Count, purse.Amount));

        purse.Amount = price;
        player.Summon(amount, forGems);
        using var next = player.CrashAndRestart();

        var saved = next.Game.PlayerData;
        Assert.Equal((amount, 0, 0), (saved.OwnedHeroes.Count, saved.Gold.Amount, saved.Gems.Amount));
        // Gold buys rarity 1 only, gems buy 30 to 79.
        Assert.All(saved.OwnedHeroes, hero => Assert.InRange(hero.Rarity, forGems ? 30 : 1, forGems ? 79 : 1));
        Assert.Equal(forGems ? (0, amount) : (amount, 0), (next.Circle.TotalAmountOfLQSummoned, next.Circle.TotalAmountOfHQSummoned));
    }

    [Fact]
    public void ADoubleClickOnTheCircleBuysNothing()
    {
        Owned.Gold.Amount = 1e9;
        // The place is kept because the button itself goes away with the panel. The first tap
        // there hits the circle in the village and opens the panel, and the second lands where the
        // button now stands. The gold would be enough, so only the panel's delay can prevent the
        // purchase.
        var button = ScriptedPlayer.PlaceOf(Circle.SummonLQButtons[5].Object);
        player.CloseCircle();

        player.TapAt(button);
        Assert.True(Circle.PanelHeroCreationCircle.IsActive);
        player.Wait(0.15);
        player.TapAt(button);

        Assert.Equal(1e9, Owned.Gold.Amount);
    }

    [Theory]
    [InlineData(false, 1000, 20_000)]
    [InlineData(true, 1, 1)]
    public void ASummonButtonTakesOnePurchaseAtATimeAndShowsItsNewPriceFirst(bool forGems, double price, double next)
    {
        Owned.Gold.Amount = 300;
        // Uses up the three heroes at 100 gold, so the next costs 1,000 and the one after it
        // 20,000. In the gem row they only bring the count to three.
        for (var i = 0; i < 3; i++)
        {
            Circle.TryCreateLQHero(1);
        }

        var (purse, button) = forGems ? (Owned.Gems, Circle.SummonHQButtons[1]) : (Owned.Gold, Circle.SummonLQButtons[1]);
        var place = ScriptedPlayer.PlaceOf(button.Object);
        // A refused tap must not lock the button, since the next tap follows at once and has to
        // buy.
        purse.Amount = price - 1;
        player.TapAt(place);
        purse.Amount = price + next;
        player.TapAt(place);
        Assert.Equal(next, purse.Amount);

        // The purse holds exactly the next price, so only the lock stops this tap. The label must
        // already show that price, so that nobody pays it unseen.
        player.Wait(0.15);
        player.TapAt(place);
        Assert.Equal((4, next), (Owned.OwnedHeroes.Count, purse.Amount));
        Assert.Equal(GeneratorHelpers.FormatNumber(next), button.Object.Get<PriceTag>().Label.Text);

        player.Wait(0.5);
        player.TapAt(place);
        Assert.Equal((5, 0), (Owned.OwnedHeroes.Count, purse.Amount));
    }

    [Fact]
    public void GemRaritiesAreMostlyLowAndNowAndThenHigh()
    {
        var rolls = Enumerable.Range(0, 40_000).Select(_ => SummonRolls.GemRarity()).ToList();

        Assert.Equal((30, 79), (rolls.Min(), rolls.Max()));
        // Dividing by 400 turns a count out of 40,000 into a percentage: 5,800 rolls give 14.5.
        // The ranges leave room for chance.
        Assert.InRange(rolls.Count(rarity => rarity >= 45) / 400.0, 13.5, 15.5);
        Assert.InRange(rolls.Count(rarity => rarity >= 65) / 400.0, 0.25, 0.5);
    }

    [Fact]
    public void NoHeroComesTwiceInARowAndTheNarratorNever()
    {
        Owned.Gems.Amount = 1000;
        Circle.TryCreateHQHero(10);
        for (var i = 0; i < 80; i++)
        {
            Circle.TryCreateHQHero(1);
            // Closing after every other purchase tests the rule against repeats across closings as
            // well as within one opening.
            if (i % 2 == 0)
            {
                Circle.ClosePanel(initialLoadingCall: true);
            }
        }

        var heroes = Owned.OwnedHeroes.Select(hero => hero.LookupID).ToList();
        Assert.All(heroes.Zip(heroes.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(heroes, id => Assert.EndsWith("_1", id, StringComparison.Ordinal));
    }

    [Fact]
    public void ACallersChoiceIsUsedAsItIsAndCostsNothingWhenItCannotBeMet()
    {
        var finn = player.Game.HeroDatabase.GetTemplate("Finn_1");
        // Two single heroes leave 4 gems, which is just the price of five. The last call thus
        // fails for its two candidates being too few, not for want of gems. With Finn_1 as the
        // only choice the rule against repeats gives way, and rarity 10 is accepted though gem
        // rolls start at 30.
        Owned.Gems.Amount = 6;
        Circle.TryCreateHQHero(1, customRarity: 10, [finn]);
        Circle.TryCreateHQHero(1, customRarity: 10, [finn]);
        Circle.TryCreateHQHero(5, eligbleUnits: [finn, finn]);

        Assert.Equal([("Finn_1", 10), ("Finn_1", 10)], Owned.OwnedHeroes.Select(hero => (hero.LookupID, hero.Rarity)));
        Assert.Equal((4, 2), (Owned.Gems.Amount, Circle.TotalAmountOfHQSummoned));
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 0)]
    public void TheCardsAppearTogetherAfterASecondWithOneOfThemOnStage(bool highlightFirst, int featured)
    {
        Owned.Gems.Amount = 7;
        Circle.TryCreateHQHero(10, highlightFirstHero: highlightFirst);
        var results = Circle.NewHeroesSinceOpened;
        // Brackets the delay: no card at 0.9 seconds, all ten by 1.5. The featured one must be on
        // stage and not be covered by anything that would catch a tap.
        player.Wait(0.9);
        Assert.DoesNotContain(results, result => result.Card.IsActive);

        player.Wait(0.6);
        Assert.All(results, result => Assert.True(result.Card.IsActive));
        Assert.Same(results[featured].Hero, Circle.Preview.Hero);
        Assert.True(player.CanTap(results[featured].Card.Get<Button>()));

        player.Tap(results[4].Card);
        Assert.Equal((results[4].Hero.Name, results[4].Hero.MaxHP), (Circle.Preview.NameTag.Text, Circle.Preview.HitPoints.CurrentValue));
    }

    [Fact]
    public void TappingACardWhileASummonIsPendingLeavesOneFigureOnStage()
    {
        Owned.Gems.Amount = 2;
        player.Summon(1, forGems: true);
        // This summon is still pending when the older card is tapped. When it completes, its hero
        // has to replace the tapped one, and Single fails if both figures are left.
        player.Tap(Circle.SummonHQButtons[1]);
        player.Tap(Circle.NewHeroesSinceOpened[0].Card);
        player.Wait(1.5);

        Assert.Same(Circle.NewHeroesSinceOpened[1].Hero, player.Scene.Query<HBUnitController>().Single().Unit);
    }

    [Fact]
    public void ClosingInTheMiddleOfASummonLeavesNothingForTheNextOpening()
    {
        Owned.Gems.Amount = 2;
        player.Summon(1, forGems: true);
        player.Tap(Circle.SummonHQButtons[1]);
        player.CloseCircle();
        player.OpenCircle();
        // Longer than the delay of the cards, so a summon that outlived the closing would show by
        // now. Both heroes stay bought, as only the display is dropped.
        player.Wait(2);

        Assert.Equal(2, Owned.OwnedHeroes.Count);
        Assert.Empty(Circle.PanelHeroCreationCircle.Query<HeroCardView>().ToList());
        Assert.Equal((null, "", 0), (Circle.Preview.Hero, Circle.Preview.NameTag.Text, Circle.Preview.Mana.CurrentValue));
    }

    [Fact]
    public void AButtonThatItsClickSwitchesOffSpringsBack()
    {
        var button = Circle.SummonLQButtons[1];
        // The handler disables the button in the middle of its own press, and the press must still
        // end at full scale.
        button.OnClick.Set(() => button.Enabled = false);
        player.Tap(button);
        player.Wait(0.5);

        Assert.Equal(Vector2.One, button.Object.LocalScale);
    }
}
