/*
 * Checks that a hero leaves a battle with its plain numbers and with abilities ready to start
 * afresh. The hero is equipped between battles with two passive abilities and an item, then fights
 * twice, and each time leaves in the middle of things. The same checks follow both battles, so
 * anything carried over shows either in the leftover state or in the second battle's numbers.
 */
using Questfall.Units;
using Questfall.Units.Instructions;
using static Questfall.Tests.Units.Fixtures;

namespace Questfall.Tests.Units;

/// <summary>What is left on a hero after a battle.</summary>
public sealed class LeavingBattleTests
{
    private const string Haste = """
        {
          "kind": "Buff", "targetType": "Self", "skipAnimation": true, "undoAction": { "kind": "Permanent" },
          "buffsFloat": [{ "mappedTo": "Unit.BasicAttackSwingDuration", "multiply": 0.5 }]
        }
        """;

    private const string Vigour = """
        {
          "kind": "Buff", "targetType": "Self", "skipAnimation": true, "undoAction": { "kind": "Instant" },
          "buffsDouble": [{ "mappedTo": "Unit.MaxHP", "multiply": 2 }, { "mappedTo": "Unit.MaxMana", "multiply": 2 }]
        }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeroTakesNothingFromOneBattleIntoTheNext(bool bySceneSwitch)
    {
        using var fight = new Skirmish();
        var hero = (Hero)fight.Hero.Unit;
        // The constructor has already entered a battle, which is only needed to get hold of the
        // hero. It is left again so that the equipment is put on outside.
        fight.Leave();

        var (haste, item) = (NewPassive(Haste), NewItem(Vigour));
        var thorns = NewPassive(
            """{ "kind": "Attack", "skipAnimation": true }""", """ "procAction": { "kind": "GettingHit", "actionAmountNeeded": 2 } """);
        var procs = 0;
        thorns.Processing += (_, _) => procs++;
        hero.ReplacePassiveAbilityAtIndex(haste, 0);
        hero.ReplacePassiveAbilityAtIndex(thorns, 1);
        hero.AddReplaceWearableItem(item);

        // Three hits against a proc that needs two: the second sets it off and the third leaves a
        // count of one. If that one were carried over, the second battle would bring two procs and
        // the total would be 3 instead of 2.
        for (var battle = 1; battle <= 2; battle++)
        {
            fight.Enter();
            // Half of 0.6 and twice 1000. A bonus applied twice, or kept from the last battle,
            // would give other numbers.
            Assert.Equal((0.3f, 2000), (hero.BasicAttackSwingDuration, hero.MaxHP));
            foreach (var happening in (string[])["hit", "hit", "hit"])
            {
                fight.Make(happening);
            }

            Assert.Equal(battle, procs);

            // This debuff lasts 60 seconds, so it still stands on leaving and has to be taken off
            // then.
            fight.Cast(fight.Enemy, """{ "kind": "Buff", "duration": 60, "buffsInt": [{ "mappedTo": "Unit.Armor", "add": -50 }] }""");
            hero.RefreshRealValues();
            (hero.HP, hero.Mana) = (hero.HP + 500, 200);
            // Leaves while an ability is running, which gives the departure a half-finished step
            // to clear.
            fight.Player.WaitUntil(() => hero.ActiveAbilities[0].IsProcessing);
            fight.Leave(bySceneSwitch);

            // A copy of the hero gives the numbers to expect. The hit points were well above the
            // plain maximum of 1000, so they must have been cut back too.
            Assert.Equal(StatsOf(new Hero(hero)), StatsOf(hero));
            Assert.True(hero.Mana <= hero.MaxMana);
            Assert.Null(hero.UnitController);
            Assert.Empty(((BuffInstruction)haste.InstructionQueue[0]).ActiveUndoProcInfos);
            Assert.All(hero.SlottedAbilities.Append(item.AppliedPassiveAbility), ability =>
            {
                Assert.False(ability.IsProcessing || ability.IsUnderWay || ability.ProcessDone);
                Assert.DoesNotContain(ability.InstructionQueue, step => step.IsProcessing || step.AllTargets.Count > 0);
            });
        }
    }

    private static double[] StatsOf(Hero hero) =>
        [hero.HP, hero.MaxHP, hero.MaxMana, hero.Armor, hero.BasicAttackSwingDuration, hero.ActiveActionCastDuration, hero.PostActionCD];
}
