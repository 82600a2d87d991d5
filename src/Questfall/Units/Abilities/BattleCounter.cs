using Questfall.Arena.Controllers;
using static Questfall.Units.Abilities.PassiveAbilityProcInformation;

namespace Questfall.Units.Abilities;

/// <summary>Counts what a unit does or what befalls it, for the triggers of passives and the expiries of effects.</summary>
/// <param name="watch">Nothing is counted after it has ended.</param>
internal sealed class BattleCounter(ADUnitController unit, Lifetime watch, Action count)
{
    private readonly Dictionary<ADAbility, Lifetime> followedRuns = [];

    public void CountHits() => watch.Listen(h => unit.UnitGotHit += h, h => unit.UnitGotHit -= h, (_, _) => Count());

    public void CountHpChanges(Func<double, bool> counts) =>
        watch.Listen<CustomEvents.DoubleEventArgs>(h => unit.Unit.HpChanged += h, h => unit.Unit.HpChanged -= h, (_, change) =>
        {
            if (counts(change.Value))
            {
                Count();
            }
        });

    /// <summary>Counts the runs that start from now on. One that fails before the given moment doesn't count.</summary>
    public void CountAbilities(Func<ADAbility, bool> counts, ProcTypeModifier moment)
    {
        var queue = unit.ActionQueueProcessor;
        watch.Listen<CustomEvents.ActionProcessedEventArgs>(h => queue.ActionStarting += h, h => queue.ActionStarting -= h, (_, started) =>
        {
            if (started.Action is ADAbility ability && counts(ability))
            {
                Follow(ability, moment);
            }
        });
    }

    private void Follow(ADAbility ability, ProcTypeModifier moment)
    {
        // A run that lacked the mana ended without a word, and is still being followed.
        followedRuns.GetValueOrDefault(ability)?.End();
        var run = followedRuns[ability] = watch.Nested();
        run.OnEnd(() => followedRuns.Remove(ability));

        if (moment == ProcTypeModifier.PreAction)
        {
            run.Listen(h => ability.Processing += h, h => ability.Processing -= h, CountRun);
        }
        else if (moment == ProcTypeModifier.PostAction)
        {
            run.Listen(h => ability.Processed += h, h => ability.Processed -= h, CountRun);
        }
        else if (ability.InstructionQueue is [var first, ..])
        {
            run.Listen(h => first.SuccessfullyHit += h, h => first.SuccessfullyHit -= h, CountRun);
        }

        run.Listen(h => ability.Processed += h, h => ability.Processed -= h, (_, _) => run.End());
        run.Listen(h => ability.Failed += h, h => ability.Failed -= h, (_, _) => run.End());

        void CountRun(object? sender, EventArgs e)
        {
            run.End();
            Count();
        }
    }

    // An event that is being raised still reaches the handlers that were removed meanwhile.
    private void Count()
    {
        if (!watch.HasEnded)
        {
            count();
        }
    }
}
