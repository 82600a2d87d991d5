/*
 * Introduces the game and leads a player without the first hero through a paid-for summon. The
 * guide fades in, has the summon panel opened, and SummonGift delivers a fixed hero with a fixed
 * ability. Both the full run and the shortcut for a player who has the hero hand on to
 * GE_HB_002_AfterNewGameGoToAD.
 */
using Questfall.Events.Guiding;
using Questfall.Units;
using Questfall.Units.Templates;

namespace Questfall.Events.Tutorial;

/// <summary>Greets a new player, and pays for the first summon.</summary>
public sealed class GE_HB_001_NewGame : GameEvent
{
    public override IEnumerable<Wait> StartFullGameEvent()
    {
        // Goes by the hero itself, so a restart after the summon neither repeats the greeting nor
        // gives a second gift.
        if (GiftHeroes.Owned(NamedContent.FirstHero) is not null)
        {
            this.HandOnTo<GE_HB_002_AfterNewGameGoToAD>();
            yield break;
        }

        var guide = new HomeBaseGuide(this);
        yield return guide.FadeDialogueIn();
        yield return guide.Narrate($"Welcome to Questfall! I am {guide.Narrator?.Name}, protector of this world.", delay: 1);
        yield return guide.Narrate(
            "In Questfall, you will have to build a strong team out of heroes to defeat monsters on adventures.", delay: 1);
        yield return guide.Say(
            "Since you do not own any heroes right now, let us get started with your first summoning right away! "
            + "Tap on the highlighted spot.", delay: 1);
        yield return guide.OpenSummonPanel();

        yield return guide.Narrate("This is where you can summon new heroes to fight for you.", delay: 1);
        yield return guide.Narrate(
            "To summon new heroes, you will have to spend either gold or gems. Don't worry, you will find both on your adventures!",
            delay: 1);
        yield return guide.Narrate("Since you are new, I will gift you enough gold for your first summon.", delay: 1);
        yield return guide.Say("Tap on the highlighted button to spend the gold and summon your first hero!", delay: 0.5f, about: guide.GiftButton);
        // The cast requires the database entry to be a hero's; any other kind of unit throws here,
        // before the gift is made.
        var firstHero = (HeroTemplate)GameController.Instance.GetUnitTemplateFromDB(NamedContent.FirstHero);
        yield return guide.SummonGift(firstHero, rarity: 1, NamedContent.FirstHeroAbility);
        // Finished as soon as the summon is through, so that quitting during the closing lines
        // does not leave this step open.
        this.Finish();

        yield return Wait.Seconds(2);
        yield return guide.Narrate("Congratulations, you have summoned your first hero!", delay: 1);
        yield return guide.Narrate("Let's try out your new hero in battle.", delay: 1);
        guide.CloseSummonPanel();
        this.HandOnTo<GE_HB_002_AfterNewGameGoToAD>();
    }
}
