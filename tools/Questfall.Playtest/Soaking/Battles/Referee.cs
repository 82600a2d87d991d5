/*
 * Keeps one time of last action per unit and one time of last damage for the whole stage, and
 * throws when either is more than thirty seconds old. Look is meant to run after every step: it
 * finds the units on both teams' spots, and on first sight Follow hooks up the handlers that renew
 * those times. RandomBattles makes a new referee for each stage, so the times start afresh.
 */
using Questfall.Arena.Controllers;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Hosting;
using Questfall.Units.Abilities;

namespace Questfall.Playtest.Soaking.Battles;

/// <summary>
/// Watches one stage frame by frame: damage must go on being dealt, every unit must keep acting, and no stat may run wild.
/// </summary>
public sealed class Referee(ArenaDriver arena)
{
    /// <summary>In seconds: several times the slowest swing, the longest stun and the longest gap between two waves.</summary>
    private const double LongestLull = 30;

    private readonly Dictionary<ADUnitController, double> lastActed = [];
    private double lastDamage = Time.Elapsed;

    public void Look()
    {
        foreach (var spot in arena.Area.PlayerTeam.UnitsWithSpawnpoint.Values.Concat(arena.Area.EnemyTeam.UnitsWithSpawnpoint.Values))
        {
            if (spot.UnitController is { } unit)
            {
                LookAt(unit);
            }
        }

        if (Time.Elapsed - lastDamage > LongestLull)
        {
            throw new PlaytestException($"No damage for {LongestLull} s among:\n{string.Join('\n', lastActed.Keys.Select(Describe))}");
        }
    }

    private static string Describe(ADUnitController unit) =>
        $"{unit.Unit.Name} ({unit.CurrentState}, {unit.Unit.HP} of {unit.Unit.MaxHP} HP, {unit.Unit.Mana} mana, "
        + $"{unit.ActionQueueProcessor.QueueCount} queued, "
        + $"carrying {string.Join(' ', unit.Unit.SlottedAbilities.Select(ability => ability.LookupID))})";

    private void LookAt(ADUnitController unit)
    {
        // TryAdd succeeds once per unit, which keeps Follow from subscribing twice.
        if (lastActed.TryAdd(unit, Time.Elapsed))
        {
            Follow(unit);
        }

        if (unit.IsDown)
        {
            // Lying down doesn't count as idling, and a revived unit gets the full thirty seconds.
            lastActed[unit] = Time.Elapsed;
        }

        if (Time.Elapsed - lastActed[unit] > LongestLull)
        {
            throw new PlaytestException($"{Describe(unit)} has done nothing for {LongestLull} s.");
        }

        var stats = unit.Unit;
        // One NaN or infinity among the four makes the sum NaN or infinite, so a single test
        // covers them.
        var areNumbers = double.IsFinite(stats.HP + stats.Mana + stats.DamagePerAttack + stats.SpellPower);
        if (!areNumbers || stats.Mana < 0 || (stats.HP <= 0 && !unit.IsDown))
        {
            throw new PlaytestException($"{Describe(unit)} can't be.");
        }
    }

    private void Follow(ADUnitController unit)
    {
        // Damage to any followed unit, on either side, renews the shared time.
        unit.DamageTakenPostBlock += (_, _) => lastDamage = Time.Elapsed;
        unit.ActionQueueProcessor.ActionEnded += (_, e) =>
        {
            // Passives don't count: a unit whose passives alone still fire is reported as stuck.
            if (e.Action is not PassiveAbility)
            {
                lastActed[unit] = Time.Elapsed;
            }
        };
    }
}
