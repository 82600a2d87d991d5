/*
 * Taps heroes in a skirmish and reads what the bar at the bottom shows of them. The bar follows
 * one hero at a time, so several tests change the hero that is not shown, or switch in the middle
 * of a change, and expect no trace of it. The others cover a new visit, levels with their slots,
 * and the list of running effects.
 */
using Questfall.ArenaUI.HeroBar;
using Questfall.Playtest;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Steps;
using Questfall.Tests.Units;
using Questfall.Units;
using static Questfall.Arena.Formation.BattleLine;

namespace Questfall.Tests.ArenaUI.HeroBar;

/// <summary>Which hero the bar shows, and what of it.</summary>
public sealed class HeroBarTests : IDisposable
{
    private readonly Skirmish fight = new(heroes: [LineType.Mid, LineType.Back]);

    private GamePlayer Player => fight.Player;

    private ADBottomHeroBar Bar => Player.HeroBar;

    private Hero Hero => fight.Heroes[0].Hero;

    /// <summary>
    /// Pairs each listed effect with its remaining time or count, in the order of the slots and as
    /// they are at the moment of reading.
    /// </summary>
    private IEnumerable<(string, string)> Buffs => Bar.BuffSlots.Select(slot => (slot.Ability!.LookupID, slot.TimeLeftText.Text));

    public void Dispose() => fight.Dispose();

    [Fact]
    public void TheBarFollowsOnlyTheHeroThatWasTappedLast()
    {
        Player.Tap(fight.Hero);
        // A full hero has 1000 hit points, so the bar must read 700.
        ArenaDriver.Hit(fight.Hero, 300);
        Hero.Mana = 40;
        Assert.Equal((Hero.Name, 700, 40), (Bar.HeroName.Text, Bar.HpBar.CurrentValue, Bar.ManaBar.CurrentValue));

        Player.Tap(fight.Heroes[1]);
        // The first hero is no longer shown, so neither this blow nor the experience may reach the
        // bar.
        ArenaDriver.Hit(fight.Hero, 100);
        Hero.AddExperience(1e6);
        Assert.Equal((fight.Heroes[1], 1000), (Bar.ADUnitController, Bar.HpBar.CurrentValue));
        // The ring on the ground moves along with the bar.
        Assert.Equal([false, true], fight.Heroes.Select(hero => hero.ADUnitFXHandler.SelectionRing!.Object.IsActive));

        Player.TapBackground();
        Assert.Equal((null, "", false), (Bar.ADUnitController, Bar.HeroName.Text, Bar.HpBar.Object.IsActive));
    }

    [Fact]
    public void AfterASwitchTheShadowOfLostHitPointsSettlesOnTheNewHero()
    {
        ArenaDriver.Hit(fight.Heroes[1], 550);
        Player.Tap(fight.Hero);
        ArenaDriver.Hit(fight.Hero, 200);
        Player.Wait(2);
        // The switch follows at once, while the shadow is still on its way down to the first
        // hero's 300.
        ArenaDriver.Hit(fight.Hero, 500);
        Player.Tap(fight.Heroes[1]);
        Player.Wait(4);

        var ghost = Bar.HpBar.Object.Query().NamedExactly("inner delayed").Single();
        // The second hero has 1000 - 550 = 450 hit points left, so the shadow must rest at 0.45
        // and not at 0.3.
        Assert.Equal(0.45f, ghost.LocalScale.X, 1e-4f);
    }

    [Fact]
    public void ANewVisitStartsWithAnEmptyBar()
    {
        Player.Tap(fight.Hero);
        fight.Leave();
        Assert.False(Bar.Object.IsActive);

        fight.Enter();
        Assert.Equal((true, null), (Bar.Object.IsActive, Bar.ADUnitController));
    }

    [Fact]
    public void LevelsOpenSlotsAndTheLastOneFillsTheExperienceBar()
    {
        // Keyed by the level to be reached: entry 15 is what a hero of level 14 still needs.
        var needs = Player.Game.CommonHeroValues.HeroEXPNeededByLevel.ComputedValues;
        var slot = Bar.Slots[1];
        Hero.Level = 14;
        Player.Tap(fight.Hero);
        // The second slot opens at level 15, so one level below it shows the lock and not the
        // plus.
        Assert.Equal(
            ("Level <color=red>15</color> required", true, false), (slot.NameTag.Text, slot.LockGO.IsActive, slot.PlusGO.IsActive));

        // Enough for two levels and 7 more, which gives level 16 with 7 points towards level 17.
        Hero.AddExperience(needs[15] + needs[16] + 7);
        Assert.Equal(("Level: 16", $"7 / {GeneratorHelpers.FormatNumber(needs[17])}"), (Bar.HeroLevel.Text, Bar.ExpBar.LabelUI!.Text));
        Assert.Equal(("<b>ABILITY AVAILABLE!</b>", false, true), (slot.NameTag.Text, slot.LockGO.IsActive, slot.PlusGO.IsActive));

        // The needs of all levels together exceed what is left from level 16, so the hero stops at
        // 250 and the surplus is not shown.
        Hero.AddExperience(needs.Values.Sum());
        Assert.Equal(("Level: 250", "MAX"), (Bar.HeroLevel.Text, Bar.ExpBar.LabelUI.Text));
    }

    [Fact]
    public void EffectsAreListedByKindAndCountDown()
    {
        Player.Tap(fight.Hero);
        var counted = Buff(""" "undoAction": { "kind": "GettingHit", "actionAmountNeeded": 3 } """);
        // A permanent effect has nothing to count down and does not appear in the list.
        Buff(""" "undoAction": { "kind": "Permanent" } """);
        var timed = Buff(""" "duration": 4 """);
        var overTime = fight.Cast(fight.Teach(fight.Hero, Fixtures.NewActive(
            """{ "kind": "Heal", "targetType": "Self", "skipAnimation": true, "applyableOverTime": true, "heals": [10] }""",
            """ "kind": "OverTime", "abilityOverDuration": 8, "manaCost": 0 """))).LookupID;
        // The order is not that of casting: the effect over time was cast last and stands first,
        // and the counted one stands last.
        Assert.Equal([(overTime, "8"), (timed, "4"), (counted, "3")], Buffs);

        // The blow takes the count from 3 to 2. Five seconds then take 8 down to 3 and end the
        // effect that lasted 4.
        ArenaDriver.Hit(fight.Hero, 1);
        Player.Wait(5);
        Assert.Equal([(overTime, "3"), (counted, "2")], Buffs);

        // Without an animation the effect is on at once, and the returned ID lets the test find it
        // in the bar.
        string Buff(string ending) =>
            fight.Cast(fight.Hero, $$"""{ "kind": "Buff", "targetType": "Self", "skipAnimation": true, {{ending}} }""").LookupID;
    }
}
