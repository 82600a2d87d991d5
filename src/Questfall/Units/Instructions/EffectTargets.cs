using Questfall.Arena.Controllers;
using Questfall.Units.Abilities;

namespace Questfall.Units.Instructions;

/// <summary>The bookkeeping of temporary effects. An ability marks the units that it acts on, in their list of buffs and debuffs.</summary>
internal static class EffectTargets
{
    /// <summary>False once the unit has left, even if the pool has given its figure to another.</summary>
    public static bool IsInBattle(this ADUnitController unit) => !unit.Lifetime.HasEnded && unit.Object.IsActive;

    /// <summary>The ability's mark on the unit. It may be that of an earlier copy with the same UID.</summary>
    public static AbilityBase? FindMark(this ADUnitController unit, AbilityBase ability) =>
        unit.BuffsDebuffs.FirstOrDefault(mark => mark.UID == ability.UID);

    public static void Mark(this ADUnitController unit, AbilityBase ability)
    {
        if (unit.FindMark(ability) is null)
        {
            unit.AddTemporaryBuffDebuff(ability);
        }
    }

    public static void Unmark(this ADUnitController unit, AbilityBase ability)
    {
        if (unit.FindMark(ability) == ability)
        {
            unit.RemoveTemporaryBuffDebuff(ability);
        }
    }

    public static UndoProcInformation? On(this List<UndoProcInformation> expiries, ADUnitController target)
    {
        foreach (var expiry in expiries)
        {
            if (expiry.Target == target)
            {
                return expiry;
            }
        }

        return null;
    }
}
