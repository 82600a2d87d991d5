/*
 * Points the player to the arena with the new team, once the healer step is done; it does not
 * finish itself, so leading the way does not close the step.
 */
using Questfall.Events.Guiding;

namespace Questfall.Events.Tutorial;

/// <summary>Sends both heroes to the arena until <see cref="GE_AD_004_SetupSecondAreaAfterPurchase"/> finishes it.</summary>
public sealed class GE_HB_004_AfterFirstAreaAfter003 : GameEvent
{
    public override IEnumerable<Wait> StartFullGameEvent()
    {
        if (this.StopsUnlessAfter<GE_HB_003_AfterFirstAreaSecondHeroIsFreeHealer>())
        {
            yield break;
        }

        var guide = new HomeBaseGuide(this);
        guide.OpenDialogue();
        yield return guide.Say("Tap on the highlighted spot so that we can try out your new team of heroes.", delay: 1);
        guide.LeadToArena();
    }
}
