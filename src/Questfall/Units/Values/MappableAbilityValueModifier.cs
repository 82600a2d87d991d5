/*
 * Supplies the number that a modifier applies, moving it from its authored value towards
 * ScaleTowards. Level and rarity come from the bound instruction on every GetValue call, so a
 * level change shows at the next read.
 */
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;

namespace Questfall.Units.Values;

/// <summary>A modifier whose number may grow with its unit's level and its ability's rarity.</summary>
public sealed class MappableAbilityValueModifier : MappableValueModifier
{
    public MappableAbilityValueModifier(Mode modifyMode = Mode.Add, double value = 0)
        : base(modifyMode, value)
    {
    }

    public MappableAbilityValueModifier(MappableAbilityValueModifier valueModifierToCopy, UnitInstruction? instruction)
        : base(valueModifierToCopy)
    {
        UseRarityScaling = valueModifierToCopy.UseRarityScaling;
        ScaleTowards = valueModifierToCopy.ScaleTowards;
        // Binds the copy to the given instruction, not to the source's; with null it stays
        // unscaled until Init.
        UnitInstruction = instruction;
    }

    public bool UseRarityScaling { get; set; }

    /// <summary>The number of a rarity-100 ability on a unit of half the last level.</summary>
    public double ScaleTowards { get; set; }

    public UnitInstruction? UnitInstruction { get; private set; }

    public void Init(UnitInstruction instruction) => UnitInstruction = instruction;

    public override double GetValue()
    {
        if (!UseRarityScaling || UnitInstruction is not { Unit: { } unit, Ability: { } ability })
        {
            return base.GetValue();
        }

        // Reaches 1 at half the last level, and higher levels add nothing.
        var byLevel = Progress(unit.Level, Hero.MinMaxLevel.Min, Hero.MinMaxLevel.Max / 2);
        var byRarity = Progress(ability.Rarity, AbilityBase.MinMaxRarity.Min, AbilityBase.MinMaxRarity.Max);
        // The two shares multiply, so either one at 0 keeps the authored number. With both at 0.5,
        // a number of 2 scaling towards 10 gives 4.
        return Helpers.Math.Lerp(base.GetValue(), ScaleTowards, byLevel * byRarity);
    }

    private static float Progress(float value, float first, float last) => Math.Clamp((value - first) / (last - first), 0, 1);
}
