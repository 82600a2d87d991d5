using System.Text.Json.Serialization;
using Questfall.Arena.Controllers;
using Questfall.Arena.Effects;

namespace Questfall.Units.Instructions;

/// <summary>
/// Stuns its targets, or revives fallen heroes with one hit point. Give a revive a short duration:
/// while an earlier one is live, a second cast only renews it.
/// </summary>
public sealed class StatusEffectInstruction : TemporaryEffectInstruction
{
    [JsonPropertyName("statusEffect")]
    public StatusEffect.Type Status { get => StatusEffect.Kind; set => StatusEffect = new StatusEffect(value); }

    /// <summary>The chance for each target, in percent.</summary>
    public int ProcChance { get; set; } = 100;

    [JsonIgnore]
    public StatusEffect StatusEffect { get; private set; } = new();

    public override string Name => nameof(StatusEffectInstruction);

    protected override bool PicksTheFallen => Status == StatusEffect.Type.Reviving;

    internal override UnitInstruction Copy()
    {
        var copy = (StatusEffectInstruction)base.Copy();
        copy.StatusEffect = new StatusEffect(Status);
        return copy;
    }

    protected override bool TakesHold() => Helpers.Math.Roll(ProcChance);

    protected override void Apply(ADUnitController target, bool showFX)
    {
        var fx = StartTargetFX(target, showFX);
        target.AddStatusEffect(StatusEffect, fx?.DespawnAfter == GameFX.DespawnPoint.AfterStatusEffect ? fx : null);
    }

    protected override void TakeBack(ADUnitController target) => target.RemoveStatusEffect(StatusEffect);
}
