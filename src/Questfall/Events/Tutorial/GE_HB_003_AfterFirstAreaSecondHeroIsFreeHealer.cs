/*
 * Gives the player a healer as a second hero, once the first area is cleared. It follows the same
 * path as the first summon: dialogue, summon panel, gift, closing lines, and then on to
 * GE_HB_004_AfterFirstAreaAfter003.
 */
using Questfall.Events.Guiding;
using Questfall.Units;
using static Questfall.Events.GameEventManager;
using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Events.Tutorial;

/// <summary>Pays for the second summon, which is a healer.</summary>
public sealed class GE_HB_003_AfterFirstAreaSecondHeroIsFreeHealer : GameEvent
{
    public override IEnumerable<Wait> StartFullGameEvent()
    {
        if (this.StopsUnlessAfter<GE_AD_001_ClearFirstArea>())
        {
            yield break;
        }

        // Any owned healer counts, not just one given here, so a repeated run skips the gift.
        if (GameController.Instance.PlayerData.OwnedHeroes.Any(hero => hero.UnitType == UnitType.Healer))
        {
            this.HandOnTo<GE_HB_004_AfterFirstAreaAfter003>();
            yield break;
        }

        var guide = new HomeBaseGuide(this);
        guide.OpenDialogue();
        yield return guide.Narrate(
            "Your first hero is still fighting. Let's summon another hero to aid him on further adventures.", delay: 1);
        yield return guide.Say(
            "I will gift you enough gold for this summon again, but you will have to pay for next ones yourself.", delay: 1);
        yield return guide.OpenSummonPanel();

        yield return guide.Say("Tap on the highlighted button to summon your second hero!", delay: 0.5f, about: guide.GiftButton);
        yield return guide.SummonGift(GiftHeroes.Draw(UnitType.Healer), rarity: 10, NamedContent.HealerAbility);
        // Comes before the closing lines, so that leaving during them does not reopen the step.
        this.Finish();

        yield return guide.Narrate("Congratulations, you have summoned your second hero!", delay: 1);
        yield return guide.Narrate("Let's see how your 2 heroes harmonize together in battle.", delay: 1);
        guide.CloseSummonPanel();
        // Only this path forces the start; the shortcut above hands on in the default mode.
        this.HandOnTo<GE_HB_004_AfterFirstAreaAfter003>(StartMode.Force);
    }
}
