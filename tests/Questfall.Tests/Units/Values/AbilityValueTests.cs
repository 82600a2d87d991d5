/*
 * Checks the numbers that an ability works out from its unit, level and rarity, and the text that
 * its description makes of them. Abilities are built from JSON and get their values from a hero
 * through Init. The description tests go through Describe, which puts a template on one fixed set
 * of instructions and returns the finished text. In a template, angle brackets fetch a number by
 * instruction index, and curly brackets do arithmetic.
 */
using System.Globalization;
using Questfall.Playtest;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;
using static Questfall.Tests.Units.Fixtures;

namespace Questfall.Tests.Units.Values;

/// <summary>An ability's numbers, and the descriptions that show them.</summary>
public sealed class AbilityValueTests : IDisposable
{
    /// <summary>
    /// The description tests refer to these steps by index, 0 to 3, so a change of order or number
    /// here changes the texts they expect. The second step takes its target count from the first: 4
    /// - 1 = 3.
    /// </summary>
    private const string Steps = """
        { "kind": "Attack", "repeatAmount": 3, "targetCount": 4, "damages": [{ "mappedTo": "Unit.DamagePerAttack", "multiply": 1.5 }] },
        { "kind": "StatusEffect", "statusEffect": "Stun", "procChance": 40, "duration": 0.125,
          "targetCount": { "mappedTo": "Instruction.Previous", "add": -1 } },
        { "kind": "Buff", "undoAction": { "kind": "GettingHit", "actionAmountNeeded": 6 },
          "buffsInt": [{ "mappedTo": "Unit.Armor", "add": 2, "modifiers": [{ "multiply": 3 }] }] },
        { "kind": "Heal", "heals": [12.345] }
        """;

    /// <summary>
    /// The fixtures' abilities can be looked up in this player's database, so it has to live as
    /// long as the test.
    /// </summary>
    private readonly GamePlayer player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The factor goes from 1.5 towards 3 as the level goes from 1 to 125. Level 63 is halfway, (63
    /// - 1) / (125 - 1) = 0.5, which gives 1.5 + 0.5 * 1.5 = 2.25 at rarity 100. Rarity 1 holds it
    /// at 1.5 even at level 125, and level 200 does not take it past 3.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 1.5)]
    [InlineData(125, 1, 1.5)]
    [InlineData(63, 100, 2.25)]
    [InlineData(200, 100, 3)]
    public void AModifierGrowsWithLevelAndRarityTogether(int level, int rarity, double factor)
    {
        var hero = NewHero(level: level);
        var ability = NewActive(
            """{ "kind": "Attack", "damages": [{ "mappedTo": "Unit.SpellPower", "multiply": 1.5, "scaleTowards": 3 }] }""");
        ability.Init(hero);
        ability.SetRarity(rarity);

        Assert.Equal(hero.SpellPower * factor, ((AttackInstruction)ability.InstructionQueue[0]).Damages[0].ToDouble());
    }

    [Fact]
    public void EachCopyFollowsTheUnitThatCarriesItNow()
    {
        var first = NewActive("""{ "kind": "Attack", "damages": [{ "mappedTo": "Unit.DamagePerAttack" }] }""");
        var second = player.Game.AbilityDatabase.NewInstance<ActiveAbility>(first.LookupID);
        var weak = NewHero(template => template.BaseCritChance = 5);
        first.Init(weak);
        second.Init(weak);

        // Only the second copy moves to another hero. The first must keep the old hero's numbers,
        // and the second must drop them.
        second.Init(NewHero(unit => (unit.BaseDamagePerAttack, unit.BaseCritChance, unit.BaseAffectedUnitAmountPerAction) = (7, 9, 3)));

        Assert.Equal((100, 5, 1), NumbersOf(first));
        Assert.Equal((7, 9, 3), NumbersOf(second));

        // Matches only an ability with exactly one instruction, an attack. Anything else gives
        // zeros, which fail the comparison.
        static (double, double, double) NumbersOf(AbilityBase ability) => ability.InstructionQueue is [AttackInstruction attack]
            ? (attack.Damages[0].ToDouble(), attack.CritChance.ToDouble(), attack.TargetCount.ToDouble())
            : default;
    }

    [Fact]
    public void ANumberCanFollowThePreviousInstruction()
    {
        var ability = NewActive(Steps);
        ability.Init(NewHero());
        Assert.Equal(3, ability.InstructionQueue[1].TargetCount.ToDouble());
    }

    /// <summary>
    /// Plain placeholders show two decimals, with halves rounded up: 0.125 becomes 0.13 and 12.345
    /// becomes 12.35. Arithmetic keeps more digits, as 1 / 3 shows, and goes beyond the range of an
    /// int. Curly brackets that hold a single number and no operator stay in the text, so
    /// {&lt;0:RepeatAmount&gt;} becomes {3}. Index -1 reaches the ability's own proc action instead
    /// of an instruction.
    /// </summary>
    [Theory]
    [InlineData("", "No description set")]
    [InlineData("{<0:RepeatAmount> + 1} blows of {<0:ActionDamage1:Mod> * 100}%", "4 blows of 150%")]
    [InlineData("<0:ActionDamage1:Value>, <3:ActionDamage1:val> and <3:ActionDamage1:val>", "225, 12.35 and 12.35")]
    [InlineData("<1:StatusEffect:ProcChance>% for <1:UndoAction:Value> s", "40% for 0.13 s")]
    [InlineData("<2:ActionArmor1:Modifiers> for <2:UndoAction:Val> or <0:Any:Undo>, every <-1:ProcAction>", "5 for 6 or 6, every 2")]
    [InlineData("{7 / 2 - -1}, {100000 * 99999}, {1 / 3}", "4.5, 9999900000, 0.333333333333333")]
    [InlineData("{1 + 1} {<0:ActionDamage1:Other>} {<0:RepeatAmount>}", "2 {NaN} {3}")]
    public void ADescriptionShowsTheAbilitysNumbers(string template, string expected) => Assert.Equal(expected, Describe(template, ""));

    /// <summary>
    /// The result is written with the culture's comma, while the 1.5 in the template is still read
    /// with a point: 1.5 * 1.5 = 2.25, shown as 2,25.
    /// </summary>
    [Fact]
    public void ArithmeticDoesNotDependOnTheCulture() =>
        Assert.Equal("1,5 and 2,25", Describe("<0:ActionDamage1:Mod> and {<0:ActionDamage1:Mod> * 1.5}", "de-DE"));

    /// <summary>
    /// Most of these are well formed but ask for something that isn't there, such as a tenth
    /// instruction or the duration of an attack. Only the failure matters, not the type of the
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b>")]
    [InlineData("<0:Duration1>")]
    [InlineData("<9:RepeatAmount>")]
    [InlineData("<-1:AbilityOverDuration>")]
    [InlineData("<0:UndoAction:Value>")]
    [InlineData("<0:MaxMana1:Value>")]
    public void AFaultyPlaceholderFails(string template) => Assert.ThrowsAny<Exception>(() => Describe(template, ""));

    [Fact]
    public void AnItemKnowsOnlyThePlainPlaceholders()
    {
        // An unknown last part gives 0 here, where an ability's arithmetic shows NaN.
        var item = NewItem(Steps, item => item.DescriptionTemplate = "<2:ActionArmor1:Mod>, <2:ActionArmor1:Undo>, <2:ActionArmor1:Other>");
        item.Init(NewHero());
        Assert.Equal("5, 6, 0", item.Description);

        item.DescriptionTemplate = "<0:RepeatAmount>";
        Assert.Throws<FormatException>(item.SetDescription);
    }

    private static string Describe(string template, string culture)
    {
        // The template goes into the JSON as it stands, so a quote or a backslash in it would have
        // to be escaped.
        var ability = NewPassive(Steps, $$""" "description": "{{template}}", "procAction": { "actionAmountNeeded": 2 } """);
        var before = CultureInfo.CurrentCulture;
        // Set before Init, which writes the description, and put back even if a faulty template
        // throws, so that later tests on this thread keep their culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            ability.Init(NewHero());
            return ability.Description;
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
