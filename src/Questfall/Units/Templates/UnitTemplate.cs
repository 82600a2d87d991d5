using System.Text.Json.Serialization;
using Questfall.Arena.Views;

namespace Questfall.Units.Templates;

/// <summary>What heroes and enemies are made from. The stats are those of level 1; <see cref="RoleProfile"/> grows them.</summary>
public abstract class UnitTemplate
{
    /// <summary>The roles of units.</summary>
    public enum UnitType
    {
        DamageDealerPhysical,
        DamageDealerCaster,
        Tank,
        Healer,
        Support,
    }

    /// <summary>The name that the player sees.</summary>
    public string Name { get; set; } = "";

    /// <summary>Names the template in other files and in saves; the same as its file's name.</summary>
    public string LookupID { get; set; } = "";

    /// <summary>The unit's figure and the effects that go with it.</summary>
    public UnitModel? Model { get; set; }

    /// <summary>The lookup ID of another template of this kind whose model the unit uses instead.</summary>
    public string? CopyModelFrom { get; set; }

    public double BaseMaxHP { get; set; } = 1000;

    /// <summary>Does not grow.</summary>
    public double BaseMaxMana { get; set; } = 100;

    /// <summary>The damage of a basic attack, whatever the role.</summary>
    public double BaseDamagePerAttack { get; set; } = 1;

    /// <summary>Damage that follows this stat passes block and armour.</summary>
    public double BaseSpellPower { get; set; } = 1;

    /// <summary>In percent. A critical hit or heal counts double.</summary>
    public double BaseCritChance { get; set; } = 1;

    /// <summary>A swing takes 3.66 s at 100, 2.3 s at 500, and 0.6 s from 1000 on.</summary>
    public int BaseActionSpeed { get; set; } = 100;

    /// <summary>How many targets an instruction takes that doesn't state a number.</summary>
    public int BaseAffectedUnitAmountPerAction { get; set; } = 1;

    /// <summary>Up to 1000, which takes 95 % off a physical hit. Does not grow.</summary>
    public int BaseArmor { get; set; } = 100;

    /// <summary>Decides how the stats grow, and which abilities are on offer.</summary>
    [JsonPropertyName("unitType")]
    public UnitType Role { get; set; }

    /// <summary>Decides a hero's spawn effect.</summary>
    public Elements.Type UnitElement { get; set; }

    public bool CopyModelIDNotSet => string.IsNullOrEmpty(CopyModelFrom);

    public bool ModelNotSet => Model is null;

    /// <summary>The lookup ID of the template that holds this unit's model.</summary>
    public string ModelID => CopyModelIDNotSet ? LookupID : CopyModelFrom!;

    /// <summary>What <see cref="CopyModelFrom"/> may name.</summary>
    public abstract IEnumerable<string> ValidValuesUnitTemplates();

    /// <summary>Changes to the copy never reach the asset.</summary>
    internal virtual UnitTemplate Copy() => (UnitTemplate)MemberwiseClone();
}
