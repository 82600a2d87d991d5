using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.ArenaUI.Developer;
using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.Playtest.Pacing;

/// <summary>A line-up written down, so that it can be tried again in another game without touching the one it came from.</summary>
internal sealed class TeamSheet(IEnumerable<LineUpEntry> lineUp)
{
    private readonly List<Member> members = [.. lineUp.Select(entry => Describe(entry.Hero, entry.Line))];

    public int Size => members.Count;

    public double Level => members.Average(member => member.Order.Level);

    /// <summary>Gives the running game's player these heroes.</summary>
    /// <param name="backToFront">Has the frailest stand where the sturdiest stood.</param>
    public LineUpEntry[] Grant(bool backToFront = false) =>
        [.. members.Select((member, i) => new LineUpEntry(Grant(member), members[backToFront ? ^(i + 1) : i].Line))];

    private static Hero Grant(Member member)
    {
        var hero = HeroGrant.Grant(member.Order);
        foreach (var (slot, passive) in member.Passives.Index())
        {
            hero.ReplacePassiveAbilityAtIndex(GameController.Instance.AbilityDatabase.NewInstance<PassiveAbility>(passive), slot);
        }

        return hero;
    }

    private static Member Describe(Hero hero, BattleLine.LineType line) => new(
        new ADDebug.NewHero
        {
            HeroID = hero.LookupID,
            Level = hero.Level,
            Rarity = hero.Rarity,
            FillAbilities = false,
            UnlockedAbilities = [.. hero.ActiveAbilities.Skip(1).Select(ability => new ADDebug.NewAbility { ID = ability.LookupID })],
            UnlockedItems = [.. hero.EquippedItems.Select(item => new ADDebug.NewItem { ID = item.LookupID })],
        },
        [.. hero.PassiveAbilities.Select(passive => passive.LookupID)],
        line);

    private sealed record Member(ADDebug.NewHero Order, string[] Passives, BattleLine.LineType Line);
}
