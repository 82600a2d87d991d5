/*
 * Copies a hero's data into the widgets that HeroCard wires up, overwriting each on every Show so
 * that a reused card keeps nothing of its last hero.
 */
using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.Theme.Slots;

/// <summary>Fills a <see cref="HeroCard"/>.</summary>
public sealed class HeroCardView : Component
{
    [Authored]
    public required Image Face { get; init; }

    [Authored]
    public required Label NameTag { get; init; }

    [Authored]
    public required StarsBar Stars { get; init; }

    /// <summary>
    /// Null unless HeroCard.WithLevel has added the badge; Show then skips the level.
    /// </summary>
    [Authored]
    public Label? LevelTag { get; set; }

    public Hero? Hero { get; private set; }

    /// <summary>Shows a hero on a card; made to be handed to <see cref="RecyclingGrid.Show"/>.</summary>
    public static void Fill(RectObject card, Hero hero) => card.Get<HeroCardView>().Show(hero);

    public void Show(Hero hero)
    {
        Hero = hero;
        // The frame is the card's own image, recoloured by rarity.
        Object.Get<Image>().Sprite = Art.SlotFor(hero.Rarity);
        Face.Sprite = hero.FaceIllustrationSprite;
        NameTag.Text = hero.Name;
        LevelTag?.Text = $"Lv {hero.Level}";
        Stars.SetStars(hero.Rarity, Hero.MinMaxRarity.Max);
    }
}
