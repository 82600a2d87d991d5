/*
 * Points the player from the home base to the arena with a single line of dialogue, once the new
 * game step is done.
 */
using Questfall.Events.Guiding;
using Questfall.HomeBase;

namespace Questfall.Events.Tutorial;

/// <summary>Sends the first hero to the arena, at every visit until <see cref="GE_AD_001_ClearFirstArea"/> finishes it.</summary>
public sealed class GE_HB_002_AfterNewGameGoToAD : GameEvent
{
    public override IEnumerable<Wait> StartFullGameEvent()
    {
        // Checked before a HomeBaseGuide is made, so in another scene the event ends without any
        // dialogue.
        if (GameController.Instance.SceneController is not SceneControllerHomeBase)
        {
            StopGameEvent();
            yield break;
        }

        if (this.StopsUnlessAfter<GE_HB_001_NewGame>())
        {
            yield break;
        }

        var guide = new HomeBaseGuide(this);
        guide.OpenDialogue();
        yield return guide.Say("Tap on the highlighted spot so that we can try out your new hero.", delay: 1);
        guide.LeadToArena();
    }
}
