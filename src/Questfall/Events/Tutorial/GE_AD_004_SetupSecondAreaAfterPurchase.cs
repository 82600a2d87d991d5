/*
 * Closes the arena part of the tutorial by explaining the back, middle and front lines of area 2.
 * StartFullGameEvent runs ExplainLines only while the area is free, then gives navigation back and
 * finishes two events. ExplainLines brings the area's configuration panel up first, because the
 * highlights that follow are looked up inside it.
 */
using Questfall.Arena.Areas;
using Questfall.Events.Guiding;

namespace Questfall.Events.Tutorial;

/// <summary>Explains the three battle lines, and leaves the game to the player.</summary>
public sealed class GE_AD_004_SetupSecondAreaAfterPurchase : GameEvent
{
    private const string Configuration = "subpanel area config";

    public override IEnumerable<Wait> StartFullGameEvent()
    {
        if (this.StopsUnlessAfter<GE_AD_003_PurchaseSecondArea>())
        {
            yield break;
        }

        // An area that farms has no line-up to show.
        var guide = new ArenaGuide(this);
        if (guide.Area(2).State == ADArea.AreaState.Free)
        {
            yield return Wait.For(ExplainLines(guide));
        }

        // Outside the condition, so that navigation also returns when the explanation was skipped.
        guide.AllowNavigation(true);
        // That event never calls Finish itself, so without this line it would go on sending the
        // player to the arena.
        EventChain.Finish<GE_HB_004_AfterFirstAreaAfter003>();
        this.Finish();
    }

    private static IEnumerable<Wait> ExplainLines(ArenaGuide guide)
    {
        // The extra tap is asked for only if another area is selected.
        if (guide.Setup.SelectedArea != guide.Area(2))
        {
            yield return guide.PointAt(guide.Setup.AllAreaSelectButtons[2].Button);
        }

        guide.OpenDialogue();
        yield return guide.Narrate(
            "Good! This area fits exactly 2 heroes. I will leave the rest to you, but here is 1 more tip.", delay: 2);

        yield return guide.Say("Heroes take and deal the least amount of damage when placed in the back.", delay: 0.5f);
        // Here the text comes before the highlight, so the wait for a tap is a separate call; the
        // other two lines highlight first and then narrate.
        guide.Highlight(guide.Part(Configuration, "BattleLine Back"));
        yield return guide.TapToContinue(delay: 1);

        guide.Highlight(guide.Part(Configuration, "BattleLine Mid"));
        yield return guide.Narrate("In the middle, they will take normal damage and deal no extra damage.", delay: 1);

        guide.Highlight(guide.Part(Configuration, "BattleLine Front"));
        yield return guide.Narrate(
            "Lastly, your heroes will deal more damage up front, however they will also take extra damage.", delay: 1);

        guide.CloseCutOut();
        yield return guide.Narrate(
            "You have 2 heroes, one of which is a healer. "
            + "It may be a good idea to place that hero in the back where there is more protection.", delay: 2);
        yield return guide.Narrate(
            "Of course any decision is yours. There are many ways to build a strong team. "
            + "Now continue your adventure, I will get back to you at a later stage!", delay: 3);

        // Undoes what the guide set up, now that the last line has been read; ending without it
        // would leave the player held and the dialogue open.
        guide.ReleasePlayer();
        guide.EndHighlight();
        guide.CloseDialogue();
    }
}
