/*
 * Writes a hero down as named values in a fixed order, so that two heroes can be compared entry by
 * entry, as RandomBattles does with a fought hero and its reloaded twin. Of puts abilities and
 * items behind the plain stats from StatsOf.
 */
using Questfall.Units;

namespace Questfall.Playtest.Soaking.Battles;

/// <summary>All that a hero is outside of a battle, entry by entry.</summary>
public static class HeroSheet
{
    /// <summary>
    /// The values are tuples and strings, which compare by content, so equal abilities of two
    /// separate heroes match.
    /// </summary>
    public static IEnumerable<(string What, object? Value)> Of(Hero hero) =>
    [
        .. StatsOf(hero),
        .. hero.SlottedAbilities.Select(ability => (ability.LookupID, (object?)(ability.Description, ability.IsUnderWay))),
        .. hero.EquippedItems.Select(item => (item.LookupID, (object?)item.Description)),
    ];

    /// <summary>
    /// Values are boxed and compared with Equals, which allows fractions no rounding difference.
    /// </summary>
    public static IEnumerable<(string What, object? Value)> StatsOf(Hero hero) =>
    [
        ("level", hero.Level),
        ("experience", hero.Experience),
        ("rarity", hero.ExactRarity),
        ("damage done", hero.TotalDamageDone.Amount),
        ("occupation", hero.Occupation),
        ("invocation start", hero.InvocationStart),
        ("controller", hero.UnitController),
        ("hit points", hero.HP),
        ("most hit points", hero.MaxHP),
        ("most mana", hero.MaxMana),
        ("damage", hero.DamagePerAttack),
        ("spell power", hero.SpellPower),
        ("crit chance", hero.CritChance),
        ("armour", hero.Armor),
        ("block", hero.BlockPhysical),
        ("damage reduction", hero.DamageReducePercentage),
        ("targets", hero.AffectedUnitAmountPerAction),
        ("swing", hero.BasicAttackSwingDuration),
        ("cast", hero.ActiveActionCastDuration),
        ("rest", hero.PostActionCD),
    ];
}
