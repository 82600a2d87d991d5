/*
 * Holds the shipped data to fixed amounts and checks that the kinds and enum values of the battle
 * rules occur in it. xUnit makes a new instance of the class for each test, so each has its own
 * GamePlayer and the heroes one test creates don't reach the next. The tests read the databases of
 * that running game and mostly compare exact counts, so adding an area, hero, passive or item
 * means changing the numbers here. AssertUsesAll does the comparison for enums.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Arena.Stages;
using Questfall.Playtest;
using Questfall.Units;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Instructions;
using Questfall.Units.Items;
using Questfall.Units.Templates;

namespace Questfall.Tests.Data;

/// <summary>The breadth of the shipped data: enough to choose from, and every rule of the battle in use.</summary>
public sealed class CoverageTests : IDisposable
{
    private readonly GamePlayer player = new();

    private GameController Game => player.Game;

    private AbilityDatabase Abilities => Game.AbilityDatabase;

    private List<HeroTemplate> Summonable => Game.HeroDatabase.Summonable;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheAreasGrowFromOneHeroToTwelveAndEachEndsInItsOwnBoss()
    {
        var areas = AreaContent.LoadAll(Game.EnemyDatabase);
        // The areas must come back numbered 1 to 8 in this order; the index by area number further
        // down depends on it.
        Assert.Equal(Enumerable.Range(1, 8), areas.Select(area => area.Area));
        Assert.All(areas, area =>
        {
            var stages = ADAreaDatabase.GetAreaStageTemplates(area);
            Assert.InRange(stages.Count, 3, 10);
            Assert.Contains(stages, stage => stage is LerpableStageTemplate);
            // The last stage must be exactly a FixedStageTemplate, and its last wave must hold a
            // boss.
            Assert.Contains(Assert.IsType<FixedStageTemplate>(stages[^1]).PresetWaves[^1].Enemies, spawn => spawn.IsBoss);
        });

        // The number of heroes that fit into each area, summed over its lines.
        var spots = areas.ConvertAll(area => BattleLine.BackToFront.Sum(area.GetHeroSpotCount));
        // Sorting without duplicates changes nothing only if the numbers rise at each step: 1, 2,
        // 2 would become 1, 2 and fail.
        Assert.Equal(spots.Distinct().Order(), spots);
        Assert.Equal((1, 2, 12), (spots[0], spots[1], spots[^1]));
        // The second area opens with one slot in the first and one in the last line of this order,
        // which are both of its 2 spots.
        Assert.Equal([1, 0, 1], BattleLine.BackToFront.Select(areas[1].GetDefaultUnlockedLineSlotCount));
        // From the third area on, some spots must still be locked at the start. Area numbers begin
        // at 1 and the list at 0, hence the subtraction.
        Assert.All(areas.Skip(2), area =>
            Assert.True(BattleLine.BackToFront.Sum(area.GetDefaultUnlockedLineSlotCount) < spots[area.Area - 1]));

        // Each enemy is counted once and filed by its first spawn, as a boss or as a common enemy.
        // The lookup keeps the order of the areas.
        var cast = areas.SelectMany(area => area.StageInfos).SelectMany(stage => stage.PossibleSpawns())
            .DistinctBy(spawn => spawn.EnemyID)
            .ToLookup(spawn => spawn.IsBoss, spawn => Game.EnemyDatabase.GetTemplate(spawn.EnemyID));
        Assert.Equal((16, 8), (cast[false].Count(), cast[true].Count()));
        // Skips the boss that is met first, which may do without abilities.
        Assert.All(cast[true].Skip(1), boss => Assert.NotEmpty(boss.ActiveAbilities));
    }

    [Fact]
    public void EveryHeroHasThreeNewAbilitiesToChooseFromAtEachUnlockLevel()
    {
        Assert.Equal(10, Summonable.Count);
        AssertUsesAll(Summonable.Select(hero => hero.Role));
        Assert.All(Summonable, template =>
        {
            // Eligibility is asked of a real hero, not of the template.
            var hero = Game.CreateAddNewHero(template.LookupID, rarity: 1);
            var offers = Hero.AbilityUnlockLevels.Skip(1)
                .Select(level => Abilities.ActiveAbilities.FindAll(ability => ability.IsUnitEligble(hero, level)))
                .ToList();
            Assert.All(offers, offer => Assert.True(offer.Count >= 3));
            // One hero must not be offered the same ability at two levels; different heroes may
            // share it.
            Assert.Distinct(offers.SelectMany(offer => offer).Select(ability => ability.LookupID));
        });
    }

    [Fact]
    public void ThereAreSixteenPassivesAndFourItemsForEachSlotAndAllCanDrop()
    {
        var items = Game.ItemDatabase.WearableItemsData;
        Assert.Equal(16, Abilities.PassiveAbilities.Count);
        Assert.All(Enum.GetValues<WearableItem.Type>(), slot => Assert.Equal(4, items.Count(item => item.ItemType == slot)));
        // Rarities 1 to 6 must each occur, and no other may.
        Assert.Equal(Enumerable.Range(1, 6), items.Select(item => item.Rarity).Distinct().Order());
        // The abilities applied by items aren't in this list, as it's the item that drops.
        Assert.All<IDroppable>([.. items, .. Abilities.PassiveAbilities], thing => Assert.True(thing.DropChance > 0));
    }

    [Fact]
    public void EveryRuleOfTheBattleIsInUse()
    {
        // Abilities applied by items count here, so a rule is in use even if an item is the one
        // thing that needs it.
        List<PassiveAbility> passives = [.. Abilities.PassiveAbilities, .. Abilities.AppliedItemAbilities];
        var steps = Abilities.ActiveAbilities.Concat(passives).SelectMany(ability => ability.InstructionQueue).ToList();

        // Finds the concrete instruction classes by reflection and compares exact types. A new
        // class in that assembly fails this test until a shipped ability uses it.
        var kinds = typeof(UnitInstruction).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UnitInstruction)) && !type.IsAbstract);
        Assert.Empty(kinds.Except(steps.Select(step => step.GetType())));
        AssertUsesAll(steps.Select(step => step.TargetType));
        AssertUsesAll(steps.Select(step => step.StepType));
        AssertUsesAll(steps.OfType<IInstructionUndoable>().Select(step => step.UndoAction.UndoAction));
        AssertUsesAll(steps.OfType<BuffInstruction>().Select(step => step.ValueType));
        // NONE is added by hand, because ContentCheck reports a status instruction that has it, so
        // no shipped step can supply it.
        AssertUsesAll(steps.OfType<StatusEffectInstruction>().Select(step => step.Status).Append(StatusEffect.Type.NONE));
        AssertUsesAll(passives.Select(passive => passive.ProcAction.ProcAction));
        AssertUsesAll(passives.Select(passive => passive.ProcAction.ProcActionModifier));
        // These are flags and a class rather than enum values, so one example of each is enough.
        Assert.Contains(steps, step => step is HealInstruction { RestoreManaInsteadOfHealth: true });
        Assert.Contains(Abilities.ActiveAbilities, ability => ability.Targetable);
        Assert.Contains(Abilities.ActiveAbilities, ability => ability is AbilityOverTime);
    }

    [Fact]
    public void DescriptionsAreSentencesWithRoundNumbers()
    {
        var hero = Game.CreateAddNewHero(Summonable[0].LookupID, rarity: 1);
        var abilities = Abilities.ActiveAbilities.Concat(Abilities.PassiveAbilities)
            .Select(asset => Abilities.GetEmptyAbilityBaseInstance(asset.LookupID))
            .ToList();
        var items = Game.ItemDatabase.WearableItemsData.ConvertAll(asset => Game.ItemDatabase.GetNewWearableItemInstance(asset.LookupID));
        // The descriptions are read from instances that a hero carries, since numbers can be
        // mapped to the stats of the carrier.
        abilities.ForEach(ability => ability.Init(hero));
        items.ForEach(item => item.Init(hero));

        // A placeholder that reads nothing shows as 0, and a mapped number shown by its value has a long tail.
        Assert.All<IGameItem>([.. abilities, .. items], thing =>
        {
            Assert.Matches(@"^[A-Z0-9].*\.$", thing.Description);
            // Refuses a lone 0, two digits after a point or comma, and a hyphen before a digit. So
            // "10" and "0.5" pass, while "0.25" and "-3" fail.
            Assert.DoesNotMatch(@"(?<![\d.,])0(?![\d.,])|[.,]\d\d|-\d", thing.Description);
        });
    }

    private static void AssertUsesAll<T>(IEnumerable<T> used)
        where T : struct, Enum => Assert.Empty(Enum.GetValues<T>().Except(used));
}
