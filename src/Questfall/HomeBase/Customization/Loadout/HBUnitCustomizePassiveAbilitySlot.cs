using Questfall.Units.Abilities;

namespace Questfall.HomeBase.Customization.Loadout;

/// <summary>One of a hero's four passive slots.</summary>
public sealed class HBUnitCustomizePassiveAbilitySlot : UnassignableSlot
{
    public int Index { get; private set; }

    /// <summary>A blank while the slot is empty.</summary>
    public AbilityBase? Ability { get; private set; }

    public void Init(AbilityBase ability, int index)
    {
        (Ability, Index, IsHighlighted) = (ability, index, false);
        Object.Part<SlotView>("frame").Show(ability.IsBlank ? null : ability);
        Object.Part("plus").SetActive(ability.IsBlank);
        Object.Part<Label>("name tag").Text = ability.IsBlank ? "Tap to assign" : ability.Name;
    }
}
