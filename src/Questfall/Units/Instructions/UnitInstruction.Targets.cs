using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;

namespace Questfall.Units.Instructions;

// Whom the instruction treats.
public abstract partial class UnitInstruction
{
    /// <summary>Asks <see cref="GetTargets"/> for as many targets as the instruction states.</summary>
    public const int AuthoredCount = int.MinValue;

    private bool hasTargets;

    /// <summary>The targets of the present run, or of the last one.</summary>
    public List<ADUnitController> AllTargets { get; private set; } = [];

    /// <summary>The target being treated.</summary>
    public ADUnitController? CurrentTarget { get; protected set; }

    /// <summary>Whether it picks fallen units instead of standing ones.</summary>
    protected virtual bool PicksTheFallen => false;

    /// <summary>Gives the first instruction of a targetable ability the player's choice.</summary>
    public void SetTargets(IEnumerable<ADUnitController> targets)
    {
        AllTargets = [.. targets];
        hasTargets = true;
    }

    /// <summary>Up to <paramref name="count"/> valid targets; no list when the instruction picks none of its own.</summary>
    public virtual List<ADUnitController>? GetTargets(int count = AuthoredCount)
    {
        if (count == AuthoredCount)
        {
            count = TargetCount.Value;
        }

        var caster = ADUnitController;
        switch (TargetType)
        {
            case InstructionTargetType.Self:
                return [caster];
            case InstructionTargetType.SameAsPreviousInstruction:
                return Ability.GetPreviousInstruction(this).AllTargets;
            case InstructionTargetType.ExcludePreviousInstruction:
                var excluded = Ability.GetPreviousInstruction(this).AllTargets;
                return excluded.Count == 0 ? [] : [.. Candidates(excluded[0].OwnTeam).Except(excluded).Take(count)];
            default:
                return [.. Candidates(TargetType == InstructionTargetType.OwnTeam ? caster.OwnTeam : caster.EnemyTeam).Take(count)];
        }
    }

    /// <summary>The units among which the player may choose, when it is the first step of a targetable ability.</summary>
    public virtual List<ADUnitController> GetChoosableTargets() => GetTargets(int.MaxValue) ?? [];

    /// <summary>A team's units, line by line from the front or all shuffled together.</summary>
    protected static List<ADUnitController> UnitsOf(ArenaTeam team, Pickmode acrossLines, bool mustBeTargetable) =>
        team.GetAvailableUnitsInBattleLines([BattleLine.LineType.Any], acrossLines, int.MaxValue, Pickmode.Random, mustBeTargetable);

    /// <summary>The units of the team that it may treat, the preferred ones first.</summary>
    protected virtual IEnumerable<ADUnitController> Candidates(ArenaTeam team)
    {
        var units = UnitsOf(team, TargetsFromAnyRow ? Pickmode.Random : Pickmode.Sequential, mustBeTargetable: !PicksTheFallen);
        return PicksTheFallen ? units.Where(unit => unit.IsDown) : units;
    }

    private void FindTargetsForRun()
    {
        if (Ability.Targetable && Ability.InstructionQueue[0] == this)
        {
            if (!hasTargets || (AllTargets.Count == 0 && !ApplyableOverTime))
            {
                throw new InvalidOperationException("Targetable ability with no targets set in first UnitInstruction: " + Ability.Name);
            }
        }
        else if (!(ApplyableOverTime && SameTargetsEveryRun && hasTargets))
        {
            PickTargets();
        }
    }

    private void PickTargets()
    {
        if (GetTargets() is not { } picked)
        {
            return;
        }

        AllTargets = picked;
        hasTargets = true;
    }
}
