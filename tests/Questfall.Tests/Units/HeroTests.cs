/*
 * Creates heroes from templates with round numbers and checks the stats, experience, invocation
 * and slots that follow from them. The player fixture provides the running game that the helpers
 * write to and that receives what a hero takes off. Experience tests read the needed amounts from
 * the game's own table instead of repeating them. Heroes start at rarity 1 and level 1 unless a
 * test says otherwise, so a default hero has exactly the template's 1000 hit points.
 */
using Questfall.Playtest;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Items;
using Questfall.Units.Values;
using static Questfall.Tests.Units.Fixtures;
using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Tests.Units;

/// <summary>A hero's stats, levels and slots.</summary>
public sealed class HeroTests : IDisposable
{
    private readonly GamePlayer player = new();

    /// <summary>
    /// The key is the level to be reached: Needs[2] takes a hero from level 1 to 2.
    /// </summary>
    private Dictionary<int, double> Needs => player.Game.CommonHeroValues.HeroEXPNeededByLevel.ComputedValues;

    public void Dispose() => player.Dispose();

    [Fact]
    public void StatsGrowWithRarityAndLevelToTheDigit()
    {
        // Level 3 is two steps above level 1, hence the squares. Growth factors are floats widened
        // to double, which is why 1.23 appears as 1.2300000190734863: a plain 1.23 would fail the
        // exact comparison.
        var tank = NewHero(unit => (unit.Role, unit.BaseActionSpeed, unit.BaseCritChance) = (UnitType.Tank, 100, 2), rarity: 100, level: 3);

        Assert.Equal(10 * 1000 * Math.Pow(1.2300000190734863, 2), tank.MaxHP);
        Assert.Equal(10 * 100 * Math.Pow(1.08f, 2), tank.DamagePerAttack);
        Assert.Equal(8.2 * 50 * Math.Pow(1.002f, 2), tank.SpellPower, 9);
        Assert.Equal(8.2 * 2 * Math.Pow(1.002f, 2), tank.CritChance, 9);
        Assert.Equal(550f * (float)Math.Pow(1.001f, 2), tank.BaseActionSpeed);
        Assert.Equal((tank.MaxHP, 100), (tank.HP, tank.MaxMana));
    }

    /// <summary>
    /// A cast takes half a swing and the rest 0.7 of a cast: 2.3, 1.15 and 0.805 seconds at speed
    /// 500. At speed 0 the swing is not a number while the other two stay finite, and Equal accepts
    /// NaN for NaN.
    /// </summary>
    [Theory]
    [InlineData(500, 2.3f, 1.15f, 0.805f, 3)]
    [InlineData(1200, 0.6f, 0.3f, 0.21f, 5)]
    [InlineData(0, float.NaN, 3.66f, 2.562f, 1)]
    public void SpeedSetsTheTimesOfAnAction(int speed, float swing, float cast, float rest, int grade)
    {
        var healer = NewHero(template => (template.Role, template.BaseActionSpeed) = (UnitType.Healer, speed));

        Assert.Equal(swing, healer.BasicAttackSwingDuration, 1e-5f);
        Assert.Equal(cast, healer.ActiveActionCastDuration, 1e-5f);
        Assert.Equal(rest, healer.PostActionCD, 1e-5f);
        Assert.Equal(grade, healer.BasicAttackSwingDurationGraded);
    }

    [Fact]
    public void ArmourIsLimitedInTheTemplateButABuffBeyondItDoesNotBreakALevelUp()
    {
        Assert.Throws<InvalidOperationException>(() => NewHero(template => template.BaseArmor = 1001));

        var hero = NewHero(template => template.BaseArmor = 1000);
        // Adds 200 on top of the 1000 that a template may have at most. The level up must pass
        // with 1200 and not apply the template's limit to the buffed value.
        hero.GetMappableValue<IArithmeticInt>("Unit.Armor").AddChainedMappableValue(new() { UnmodifiedValue = 200 });
        hero.AddExperience(Needs[2]);
        Assert.Equal((2, 0, 1200), (hero.Level, hero.Experience, hero.Armor));
    }

    [Fact]
    public void ExperienceGainedInTheMiddleOfALevelUpIsNotSpentTwice()
    {
        var hero = NewHero();
        var kills = 0;
        // Levelling up changes the hit points, so this handler runs inside the level up. The first
        // time it adds one point less than level 3 needs, later nothing. Counting either amount
        // twice would change the level or the experience left.
        hero.HpChanged += (_, _) => hero.AddExperience(kills++ == 0 ? Needs[3] - 1 : 0);

        hero.AddExperience(Needs[2]);

        Assert.Equal((2, Needs[3] - 1), (hero.Level, hero.Experience));
    }

    [Fact]
    public void ReadingABuffedStatAllocatesNothing()
    {
        var hero = NewHero();
        var buff = new MappableAbilityValueDouble { OnlyApplyModifiers = true, AbilityValueModifiers = [new(Mode.Multiply, 2)] };
        hero.GetMappableValue<IArithmeticDouble>(StatIDs.MaxHP).AddChainedMappableValue(buff);
        // This first read stays outside the measurement, as it may allocate for things that later
        // reads reuse.
        _ = hero.MaxHP;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var maxHP = hero.MaxHP;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((2000, 0), (maxHP, allocated));
    }

    [Fact]
    public void ExperienceGrowsWithRarityAndRaisesOneLevelAfterAnother()
    {
        var hero = NewHero(rarity: 50);
        List<string> heard = [];
        hero.LevelUp += (_, e) => heard.Add($"level {e.Value}");
        hero.ExperienceChanged += (_, e) => heard.Add($"{e.Value} left");

        // At rarity 50 the 200 gained count as 600. Level 2 takes 200 and level 3 takes 211, which
        // leaves 189, announced once after both levels.
        hero.GainExperience(200);
        Assert.Equal(["level 2", "level 3", $"{600 - 200 - 211} left"], heard);

        hero.Level = 249;
        // Unlike GainExperience, this adds the amount unscaled, so exactly the needed sum is used
        // up and the 189 remain. At level 250 further experience is ignored, and a higher level is
        // cut to 250.
        hero.AddExperience(Needs[250]);
        hero.AddExperience(1e20);
        Assert.Equal((250, 189), (hero.Level, hero.Experience));

        hero.Level = 300;
        Assert.Equal(250, hero.Level);
    }

    /// <summary>
    /// Fifty levels are worth 20 rarity, or 0.4 each, but the next fifty only 5 more. The result
    /// stops at 100, where 90 + 25 would pass it. Rarity is the whole part of the exact value, so
    /// 1.4 shows as 1.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 30)]
    [InlineData(10, 100, 35)]
    [InlineData(90, 100, 100)]
    [InlineData(1, 1, 1.4000000059604645)]
    public void AnInvocationTradesLevelsForRarity(int rarity, int level, double expected)
    {
        var hero = NewHero(rarity: rarity, level: level);
        Assert.Equal(0, hero.GetInvocationDuration().TotalSeconds % 15);

        hero.InvokeHero();
        Assert.Equal((expected, (int)expected), (hero.ExactRarity, hero.Rarity));
    }

    [Fact]
    public void APreviewMatchesItsHeroEvenWithExperienceLeftFromBeforeAnInvocation()
    {
        var hero = NewHero(rarity: 20.5, level: 30);
        hero.AddExperience(5000);
        // Setting the level keeps the 5000 experience, far more than level 2 needs. The preview
        // must copy that state and not turn it into levels.
        hero.Level = 1;

        var preview = new Hero(hero);
        Assert.Equal((20, 1, 5000, hero.MaxHP), (preview.ExactRarity, preview.Level, preview.Experience, preview.MaxHP));
        Assert.NotEqual(hero.UID, preview.UID);
    }

    [Fact]
    public void ActiveAbilitiesFillTheBlanksAndThenTheLastSlot()
    {
        var hero = NewHero();
        var abilities = Enumerable.Range(0, 6).Select(_ => NewActive()).ToList();
        abilities.ForEach(ability => hero.ReplaceActiveAbility(ability, null));

        Assert.True(hero.ActiveAbilities[0].IsBasicAttack);
        // Slot 0 holds the basic attack and four slots follow. The first four abilities fill them,
        // then the fifth and the sixth each replace the last one.
        Assert.Equal([.. abilities[..3], abilities[5]], hero.ActiveAbilities[1..]);
        Assert.Throws<InvalidOperationException>(() => hero.ReplaceActiveAbility(abilities[0], null));
        // The fifth ability was pushed out by the sixth, so it can no longer be named as the one
        // to replace.
        Assert.Throws<InvalidOperationException>(() => hero.ReplaceActiveAbility(NewActive(), abilities[4]));
        Assert.Throws<ArgumentException>(() => hero.ReplaceActiveAbility(NewPassive(), null));

        // Refusing slot 0 logs an error instead of throwing, so the player has to be told to
        // expect one.
        player.ExpectsErrors = true;
        hero.ReplaceActiveAbilityAtIndex(NewActive(), 0, allowReplaceZeroIndex: false);
        Assert.Equal(["Bad ability index"], player.Host.Errors);
        Assert.True(hero.ActiveAbilities[0].IsBasicAttack);
    }

    [Fact]
    public void WhatAHeroTakesOffGoesBackToThePlayer()
    {
        var (hero, passive, sword) = (NewHero(), NewPassive(), NewItem());
        hero.ReplacePassiveAbilityAtIndex(passive, 1);
        hero.AddReplaceWearableItem(sword);
        Assert.Empty(player.Game.PlayerData.OwnedFreePassiveAbilities);

        // A slot is cleared by putting in a blank: the passive called EMPTY, or an item whose name
        // is REMOVE. Only then does the old piece, the same object and not a copy, go back to the
        // player.
        hero.ReplacePassiveAbility(player.Game.AbilityDatabase.NewInstance<PassiveAbility>("EMPTY"), passive);
        hero.AddReplaceWearableItem(NewItem(change: item => item.Name = "REMOVE"));

        Assert.Same(passive, Assert.Single(player.Game.PlayerData.OwnedFreePassiveAbilities));
        Assert.Same(sword, Assert.Single(player.Game.PlayerData.OwnedFreeWearableItems));
        Assert.True(hero.PassiveAbilities[1].IsBlank);
        Assert.Null(hero.WornItems[WearableItem.Type.Weapon]);
    }
}
