using System.Text.Json.Serialization;
using Questfall.Arena.Controllers;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Units.Abilities;

/// <summary>
/// An ability that runs by itself, beside its unit's queue and free of cost, whenever its trigger has counted enough.
/// Those in Data/Abilities/Passives drop from every enemy; those in "Data/Items/Applied Abilities" come with items.
/// </summary>
public sealed class PassiveAbility : ActiveAbility, IDroppable
{
    /// <summary>How often it drops: 20000 is once in a hundred kills.</summary>
    [JsonPropertyName("dropChance")]
    public int DropWeight { get; set; } = 1;

    /// <summary>Its trigger.</summary>
    public PassiveAbilityProcInformation ProcAction { get; set; } = new();

    [JsonIgnore]
    public double DropChance => DropWeight / DropOdds.WeightPerPercent;

    public override void Init(UnitBase unit)
    {
        ManaCost = 0;
        base.Init(unit);
    }

    public override void ADInit(ADUnitController unitController)
    {
        base.ADInit(unitController);
        if (IsBlank)
        {
            return;
        }

        if (unitController.HasSpawned)
        {
            ProcAction.Init(this);
            return;
        }

        var view = unitController.ADUnitFXHandler;
        var spawning = unitController.Lifetime.Nested();
        spawning.Listen(h => view.UnitSpawned += h, h => view.UnitSpawned -= h, (_, _) =>
        {
            spawning.End();
            ProcAction.Init(this);
        });
    }

    public bool TryToDrop(double customChance, bool customChanceAsBonus) =>
        Helpers.Math.Roll(DropOdds.Percent(this, customChance, customChanceAsBonus));

    internal override AbilityBase Copy()
    {
        var copy = (PassiveAbility)base.Copy();
        copy.ProcAction = ProcAction.Copy();
        return copy;
    }
}
