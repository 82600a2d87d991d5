using System.Globalization;
using Questfall.Arena.Controllers;
using Questfall.Units.Abilities;
using Questfall.Units.Instructions;

namespace Questfall.ArenaUI.HeroBar;

/// <summary>A buff or debuff on the hero bar: its icon, and the seconds, actions or damage until it ends.</summary>
public sealed class ADBottomHeroBarBuffSlot : Component
{
    private BuffInstruction[] buffs = [];

    [Authored]
    public required Image IconImage { get; init; }

    [Authored]
    public required Label TimeLeftText { get; init; }

    public AbilityBase? Ability { get; private set; }

    public void AssignAbility(AbilityBase ability)
    {
        Ability = ability;
        buffs = [.. ability.InstructionQueue.OfType<BuffInstruction>()];
        IconImage.Sprite = ability.Icon;
        TimeLeftText.Text = "";
    }

    public void SetTimeInSeconds(float time) => TimeLeftText.Text = ((long)MathF.Round(time)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Without a live expiry on the hero, the counter stays as it is.</summary>
    public void ShowWhatIsLeftOn(ADUnitController hero)
    {
        var expiry = Ability is AbilityOverTime overTime ? overTime.ExpiryOn(hero) : FirstLiveExpiryOn(hero);
        if (expiry is { UndoAction: UndoProcInformation.ProcType.Time })
        {
            SetTimeInSeconds(Math.Max(expiry.TimeLeft, 0));
        }
        else if (expiry is { RequiresActionsToUndo: true } or { RequiresValueToUndo: true })
        {
            SetTimeInSeconds((float)Math.Truncate(expiry.ActionAmountLeft));
        }
    }

    /// <summary>A later buff of the ability may land while the first still waits for its animation.</summary>
    private UndoProcInformation? FirstLiveExpiryOn(ADUnitController hero)
    {
        foreach (var buff in buffs)
        {
            if (buff.ExpiryOn(hero) is { } expiry)
            {
                return expiry;
            }
        }

        return null;
    }
}
