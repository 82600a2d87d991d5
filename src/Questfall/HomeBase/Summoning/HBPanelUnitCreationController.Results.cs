using Questfall.Arena.Effects;
using Questfall.Units;

namespace Questfall.HomeBase.Summoning;

// What follows a summon: the burst of light, the row of cards and the preview.
public sealed partial class HBPanelUnitCreationController
{
    /// <summary>The moment at which the summon's particles burst.</summary>
    private const float RevealSeconds = 1;

    private readonly List<NewlyCreatedHero> newHeroesSinceOpened = [];
    private RectObject newHeroTemplate = null!;
    private ParticleController unitCreatedParticles = null!;
    private Routine? delayedPreview;

    public IReadOnlyList<NewlyCreatedHero> NewHeroesSinceOpened => newHeroesSinceOpened;

    /// <summary>Gives the player the heroes in its first step, and shows them when the light has burst.</summary>
    public IEnumerable<Wait> GiveHeroesAddToResultSubPanel(IReadOnlyList<HeroToCreate> newUnits, bool highlightFirstNewUnit)
    {
        var results = newUnits.Select(GiveHero).ToList();
        if (results.Count == 0)
        {
            yield break;
        }

        var featured = highlightFirstNewUnit ? results[0] : results[^1];
        delayedPreview?.Stop();
        delayedPreview = StartRoutine(HighlightUnit(featured.Hero, RevealSeconds));

        unitCreatedParticles.Object.SetActive(true);
        unitCreatedParticles.Clear();
        unitCreatedParticles.Play();
        yield return Wait.Seconds(RevealSeconds);

        foreach (var (_, card) in results)
        {
            card.SetActive(true);
            Tween.Scale(card.Scaled(0.4f), Vector2.One, 0.3f).Eased(Ease.OutBack);
        }

        ShowEmptyPlaces();
        var row = featured.Card.FindAbove<ScrollView>()!;
        row.Offset = row.MaxOffset;
        if (highlightFirstNewUnit)
        {
            row.Reveal(featured.Card);
        }
    }

    /// <summary>Clears the stand, and after the delay previews the hero, or with null nobody.</summary>
    public IEnumerable<Wait> HighlightUnit(Hero? hero, float delay)
    {
        if (hero is not null && hero == Preview.Hero)
        {
            yield break;
        }

        Preview.RemoveFigure();
        yield return Wait.Seconds(delay);

        // A figure can only be set up where it is shown, and the next opening would clear it anyway.
        if (!PanelHeroCreationCircle.IsActive)
        {
            yield break;
        }

        Preview.Show(hero);
        foreach (var result in newHeroesSinceOpened)
        {
            result.Card.FirstPart<SelectionGlow>().SetActive(result.Hero == hero);
        }
    }

    public void UnhighlightUnit() => StartRoutine(HighlightUnit(null, 0));

    private NewlyCreatedHero GiveHero(HeroToCreate order)
    {
        var shown = new Hero(order.Template.LookupID);
        shown.Setup(order.Rarity, level: 1, uid: "");

        var card = newHeroTemplate.Copy(newHeroTemplate.Parent!);
        HeroCardView.Fill(card, shown);
        card.OnClick(() => StartRoutine(HighlightUnit(shown, 0)));
        newHeroesSinceOpened.Add(new NewlyCreatedHero(shown, card));

        Game.CreateAddNewHero(shown.LookupID, order.Rarity);
        return newHeroesSinceOpened[^1];
    }

    private void ShowEmptyPlaces()
    {
        var cards = newHeroesSinceOpened.Count(result => result.Card.ActiveSelf);
        PanelHeroCreationCircle.Part("invitation").SetActive(cards == 0);
        PanelHeroCreationCircle.Part("empty places").SetActive(cards < SummonPanelLayout.CardsInSight);
    }

    private void ClearResults()
    {
        // A reveal that is still pending would turn up in the next opening.
        StopAllRoutines();
        unitCreatedParticles.Clear();
        unitCreatedParticles.Object.SetActive(false);

        foreach (var result in newHeroesSinceOpened)
        {
            result.Card.Destroy();
        }

        newHeroesSinceOpened.Clear();
    }
}
