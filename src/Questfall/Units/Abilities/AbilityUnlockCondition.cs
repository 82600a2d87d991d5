using System.Text.Json.Serialization;
using Questfall.Units.Templates;

namespace Questfall.Units.Abilities;

/// <summary>Who may carry an ability. Everything that it states must hold.</summary>
public sealed class AbilityUnlockCondition
{
    /// <summary>The lookup IDs of the units. Naming only enemies keeps an ability from the heroes.</summary>
    public List<string> Units { get; init; } = [];

    /// <summary>A passive needs this: the lowest and the highest level of its hero, as in <c>[1, 250]</c>.</summary>
    [JsonPropertyName("levelRange")]
    public Vector2 PassiveAbilityLevelRange { get; init; }

    /// <summary>
    /// An active needs this: the slots that it may fill, by the level that opens them (1, 15, 30, 60). Level 0 is never on offer.
    /// </summary>
    [JsonPropertyName("slotLevels")]
    public List<int> ActiveAbilityRequiredLevels { get; init; } = [];

    /// <summary>The roles of the units.</summary>
    public List<UnitTemplate.UnitType> UnitTypes { get; init; } = [];

    public bool IsValidPassiveAbility => PassiveAbilityLevelRange != Vector2.Zero;

    public bool NotPassiveAbility => !IsValidPassiveAbility;

    public bool IsValidActiveAbility => ActiveAbilityRequiredLevels.Count > 0;

    public bool NotActiveAbility => !IsValidActiveAbility;

    public bool CheckCondition(UnitBase unit, int level) =>
        (Units.Count == 0 || Units.Contains(unit.LookupID))
        && (NotPassiveAbility || (level >= PassiveAbilityLevelRange.X && level <= PassiveAbilityLevelRange.Y))
        && (NotActiveAbility || ActiveAbilityRequiredLevels.Contains(level))
        && (UnitTypes.Count == 0 || UnitTypes.Contains(unit.UnitType));
}
