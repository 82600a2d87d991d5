/*
 * Runs as one chain of waits in the arena: setting out, winning and starting to farm are nested
 * routines, each ending before the next begins. They share one guide, whose constructor has
 * switched the navigation off, so each step switches on the button it needs. The event counts as
 * finished only after all three, so a run stopped earlier begins again from the top.
 */
using Questfall.Arena.Areas;
using Questfall.Events.Guiding;

namespace Questfall.Events.Tutorial;

/// <summary>Leads the first hero through the first area and into idle farming, and the player back to the base.</summary>
public sealed class GE_AD_001_ClearFirstArea : GameEvent
{
    public override IEnumerable<Wait> StartFullGameEvent()
    {
        var guide = new ArenaGuide(this);
        yield return guide.FadeDialogueIn();
        // If the area is farming already, a wait for Won could hang the script, so it goes
        // straight to the records below.
        if (guide.Area(1).State != ADArea.AreaState.IdleFarming)
        {
            yield return Wait.For(SetOut(guide));
            yield return Wait.For(Win(guide));
            yield return Wait.For(StartFarming(guide));
        }

        // Unless it is finished already, the other event is queued and removed within this call,
        // so its script gets no frame to start in.
        EventChain.Finish<GE_HB_002_AfterNewGameGoToAD>();
        this.Finish();

        yield return guide.Say(
            "Good! While your hero is doing some hard work, let's summon a second hero and really get your team started! "
            + "Tap the icon to go back to your base.", delay: 2, about: guide.Setup.BackToBaseButton);
        yield return guide.TapAndConfirm(guide.Setup.BackToBaseButton);
    }

    private static IEnumerable<Wait> SetOut(ArenaGuide guide)
    {
        var setup = guide.Setup;
        yield return guide.Say(
            "Before you can start, you will have to select an area for your heroes to explore. Tap on the first area to begin.", delay: 1, about: guide.AreaItem(1));
        yield return guide.TapArea(1);

        // Stays off until the hand reaches it, since pointing at a button switches it on. The same
        // goes for the one slot used below.
        setup.StartAreaButton.Interactable = false;
        foreach (var other in setup.AllTeamHeroSetupSlots)
        {
            other.Button.Interactable = false;
        }

        // Listening starts with this call, so a wait put between the tap and this line could miss
        // the opening and hang the script.
        yield return guide.Notification(h => setup.AreaConfigPanelOpened += h, h => setup.AreaConfigPanelOpened -= h);

        var slot = setup.EnabledTeamHeroSetupSlots[0].Button;
        guide.Say("Tap on the plus sign to show all of your available heroes for this area.");
        yield return guide.Tap(slot);
        slot.Interactable = false;

        var card = setup.AllTeamHeroSummonSlots[0].Button;
        guide.Say("Now simply tap on the hero you summoned earlier and confirm your choice by tapping the assign button!");
        // The text also speaks of the assign button, so this tap must not dismiss it; the next one
        // does.
        yield return guide.PointAt(card);
        card.Interactable = false;
        yield return guide.Tap(setup.UnitHighlightController.AssignButton);
        card.Interactable = true;

        yield return guide.Say("Since this is your only hero so far, we should start the area and see how it goes!", delay: 1, about: setup.StartAreaButton);
        yield return guide.TapAndConfirm(setup.StartAreaButton);
        guide.DismissText();
        guide.CloseDialogue();
    }

    private static IEnumerable<Wait> Win(ArenaGuide guide)
    {
        var area = guide.Area(1);
        guide.Arena.ADGameMenuController.ExitAndBackToAreasButton.Interactable = false;
        yield return Wait.Until(() => area.State == ADArea.AreaState.Won);

        // Applies only to a lone hero still at level 1. With 100 experience needed and 60 earned,
        // it gains 40.
        if (GameController.Instance.PlayerData.OwnedHeroes is [{ Level: 1 } hero])
        {
            hero.GainExperience(GiftHeroes.ExperienceToLevelTwo(hero));
        }
    }

    private static IEnumerable<Wait> StartFarming(ArenaGuide guide)
    {
        guide.OpenDialogue();
        yield return guide.Narrate(
            "Good job! After you have cleared a complete area, you can leave your heroes to idle fight. "
            + "Your heroes will continue to fight even if you are not actively playing.", delay: 3);
        yield return guide.Narrate(
            "Your heroes will not take any damage while in idle mode, however they will also do much less damage.", delay: 2);
        var idle = guide.Arena.ADGameMenuController.StartContinueIdleButton;
        yield return guide.Say("Tap on the highlighted button to let your hero fight in idle mode!", delay: 1, about: idle);
        // The last narration left the full-screen button on, and this step lifts it.
        yield return guide.Tap(idle);
    }
}
