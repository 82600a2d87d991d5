/*
 * Plays the witches' den from payment to the hero's return, and checks its prices and time texts
 * directly. A typical test grants trained heroes, opens the den, invokes, then lets the time pass
 * or skips it with gems. Sleep moves the clock without running the game, so the tests follow it
 * with WaitUntil. Restarted games are players of their own, and what they own must be read from
 * them and not from Owned, which stays with the first game.
 */
using Questfall.ArenaUI.Cards;
using Questfall.HomeBase.Invoking;
using Questfall.Playtest;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Steps;
using Questfall.Shell.Persistence;
using Questfall.Units;

namespace Questfall.Tests.HomeBase.Invoking;

/// <summary>Trading a hero's levels for rarity in the witches' den.</summary>
public sealed class InvocationTests : IDisposable
{
    private const double Fortune = 1e13;

    private readonly GamePlayer player = new();

    /// <summary>
    /// Gold is plentiful so that it limits no test by accident, and the 20 gems make a skip's price
    /// readable from what is left.
    /// </summary>
    public InvocationTests() => (Owned.Gold.Amount, Owned.Gems.Amount) = (Fortune, 20);

    private PlayerData Owned => player.Game.PlayerData;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A level 1 hero gains 0.4 rarity: 19.5 becomes 19.9, so its gold price lies nine tenths of
    /// the way from entry 19 to entry 20. From 99.9 the gain stops at 100. The gem price steps from
    /// 1 to 2 as the new rarity reaches 20.
    /// </summary>
    [Theory]
    [InlineData(19.5, 19, 0.9, 1)]
    [InlineData(19.6, 20, 0, 2)]
    [InlineData(36.85, 37, 0.25, 3)]
    [InlineData(99.9, 100, 0, 10)]
    public void PricesFollowTheNewRarity(double rarity, int whole, double fraction, int gems)
    {
        var hero = new Hero("Finn_1");
        hero.Setup(rarity, level: 1, uid: "");
        var table = player.Game.CommonHeroValues.HeroInvocationGoldNeededByNewRarity.ComputedValues;
        // The Min keeps the last row from asking for entry 101; its fraction is 0, so the upper
        // entry has no weight there.
        var gold = double.Lerp(table[whole], table[Math.Min(whole + 1, 100)], fraction);

        // Comparing the quotient with 1 makes the tolerance relative, which suits prices of very
        // different sizes.
        Assert.Equal(1, InvocationPrices.Gold(hero) / gold, precision: 6);
        Assert.Equal(gems, InvocationPrices.SkipGems(hero));
    }

    /// <summary>
    /// Parts of a second are cut off, not rounded, hours run on past a day, and a time already over
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(59.9, "00:00:59")]
    [InlineData(6300, "01:45:00")]
    [InlineData(864_000, "240:00:00")]
    [InlineData(-1.5, "00:00:00")]
    public void TimesShowAsHoursMinutesAndSeconds(double seconds, string text) =>
        Assert.Equal(text, InvocationView.Format(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(QuestfallGame.HomeBaseScene)]
    [InlineData(QuestfallGame.ArenaScene)]
    public void PaidInvocationsSurviveACrashAndEndWhileTheGameIsClosed(string nextScene)
    {
        Hero[] heroes = [Grant(rarity: 5, level: 40), Grant(rarity: 5, level: 40)];
        // Read before the invocations, which change the rarity and level these depend on. The
        // heroes are alike, so one price and one wait serve for both.
        var (price, wait) = (InvocationPrices.Gold(heroes[0]), heroes[0].GetInvocationDuration());
        player.OpenDen();
        Array.ForEach(heroes, hero => player.Invoke(hero));

        // Half the wait passes while the game is closed, so both invocations must still be
        // running. The second restart adds the other half and brings them to their end in either
        // scene.
        using var early = player.CrashAndRestart(after: wait / 2);
        // Taken off one price at a time, like the two payments, so that rounding can't part the
        // two sums.
        Assert.Equal(Fortune - price - price, early.Game.PlayerData.Gold.Amount);
        Assert.Equal(2, early.Game.HeroInvokeHandler.InvokingHeroes.Count);

        using var late = early.Restart(after: wait / 2, new() { FirstScene = nextScene });
        // 40 levels at 0.4 each add 16 to the rarity of 5, and the level falls back to 1.
        Assert.All(
            late.Game.PlayerData.OwnedHeroes,
            hero => Assert.Equal((21, 1, Hero.HeroOccupation.Free), (hero.Rarity, hero.Level, hero.Occupation)));
    }

    [Fact]
    public void ASkipGivesWhatWaitingWouldAndIsSavedWithItsPayment()
    {
        var hero = Grant(rarity: 5, level: 40);
        player.OpenDen();
        player.Invoke(hero);
        player.SkipInvocation(hero);
        Assert.Equal([hero], player.Den.SelectableHeroes);
        Assert.Empty(player.Den.ListedInvocations);

        using var next = player.CrashAndRestart();
        var saved = next.Game.PlayerData;
        // The skip to rarity 21 costs 2 of the 20 gems. Finding hero and purse both changed after
        // a crash shows that they were saved without a regular exit.
        Assert.Equal((21, 1, 18), (saved.OwnedHeroes[0].Rarity, saved.OwnedHeroes[0].Level, saved.Gems.Amount));
    }

    [Fact]
    public void AnInvocationTakesTheExperienceTowardTheNextLevelWithTheLevels()
    {
        var needs = player.Game.CommonHeroValues.HeroEXPNeededByLevel.ComputedValues;
        Hero[] heroes = [Grant(rarity: 5, level: 40), Grant(rarity: 5, level: 40)];
        // One point short of level 41, the most experience a hero can carry at level 40.
        Array.ForEach(heroes, hero => hero.AddExperience(needs[41] - 1));
        player.OpenDen();
        Array.ForEach(heroes, hero => player.Invoke(hero));
        // One hero comes back by the skip and the other by waiting, so both ways must clear the
        // experience.
        player.SkipInvocation(heroes[0]);
        player.Sleep(heroes[1].GetInvocationDuration());
        player.WaitUntil(() => heroes[1].Occupation == Hero.HeroOccupation.Free);
        Assert.All(heroes, hero => Assert.Equal((1, 0), (hero.Level, hero.Experience)));

        using var next = player.CrashAndRestart();
        var saved = next.Game.PlayerData.OwnedHeroes;
        Assert.All(saved, hero => Assert.Equal((1, 0), (hero.Level, hero.Experience)));
        // If the old progress had outlived the restart, this point could complete it and raise the
        // level.
        saved[0].AddExperience(1);
        Assert.Equal(1, saved[0].Level);
    }

    [Fact]
    public void ASkipConfirmedAfterTheWaitHasEndedCostsNothing()
    {
        var hero = Grant(rarity: 5, level: 40);
        player.OpenDen();
        player.Invoke(hero);
        player.PickInDen(hero);
        player.Tap(player.Den.View.SkipButton);
        Assert.Equal("Are you sure you want to skip the invoke wait time? You will have 18 gems left afterwards", player.Question);
        // The wait ends while the question is still open. Confirming then finds nothing left to
        // skip, so all 20 gems stay, although the question spoke of 18.
        player.Sleep(hero.GetInvocationDuration());
        player.WaitUntil(() => player.Den.SelectedHero is null);
        player.Confirm();

        Assert.Equal((21, 20), (hero.Rarity, Owned.Gems.Amount));
    }

    [Fact]
    public void ThePurseIsTestedAtTheButtonAndAgainAtTheConfirmation()
    {
        var hero = Grant(rarity: 1, level: 1);
        player.OpenDen();
        player.PickInDen(hero);
        player.Tap(player.Den.View.StartButton);
        Assert.StartsWith(
            "Are you sure you want to let this hero channel its strength and invoke? This process cannot be stopped. You will have",
            player.Question);
        // The gold goes after the question was asked, so the confirmation has to test the purse
        // again. The next tap on the button must not even raise the question.
        Owned.Gold.Amount = 1;
        player.Confirm();
        player.Tap(player.Den.View.StartButton);

        Assert.Equal((null, 1, Hero.HeroOccupation.Free), (player.Question, Owned.Gold.Amount, hero.Occupation));
    }

    [Fact]
    public void OnlyFreeHeroesBelowTheTopAreListedWeakestFirst()
    {
        // Written strongest first and reversed below. Rarity counts before level, and of the two
        // equals Finn_1 is expected ahead of Willow_1, though granted later.
        Hero[] listed = [Grant(5, 2), Grant(3, 7, "Willow_1"), Grant(3, 7), Grant(3, 1)];
        // This hero is at the top rarity and the next one is busy defending, so neither may be
        // listed.
        Grant(100, 1);
        Grant(1, 1).SetOccupation(Hero.HeroOccupation.ArenaDefend);
        player.OpenDen();

        Assert.Equal(listed.Reverse(), player.Den.SelectableHeroes);
    }

    [Fact]
    public void CountdownsRunInEveryOpeningUntilTheHeroComesBack()
    {
        var hero = Grant(rarity: 1, level: 1);
        player.OpenDen();
        player.Invoke(hero);
        player.Tap(player.Den.CloseButton);
        // Taps the same place again right after closing, which must not disturb the next opening.
        player.TapAt(ScriptedPlayer.PlaceOf(player.Den.CloseButton.Object));
        player.Wait(1);
        player.OpenDen();
        player.PickInDen(hero);
        player.Wait(30);

        var shown = player.Den.InvokingList.Object.Query<GenericHeroSlot>().Single().LevelTag.Text;
        // Any of three seconds will do here, but the bar must then show the very same text as the
        // list.
        Assert.Matches("^00:00:2[789]$", shown);
        Assert.Equal(shown, player.Den.View.TimeBar.LabelUI!.Text);

        player.WaitUntil(() => player.Den.SelectedHero is null, atMostSeconds: 31);
        Assert.Equal([hero], player.Den.SelectableHeroes);
        Assert.Equal(0, player.Den.InvokingList.Count);
    }

    private Hero Grant(int rarity, int level, string id = "Finn_1") => player.GiveTrainedHero(id, rarity, level);
}
