/*
 * Builds an empty hero card, which GenericHeroSlot fills when a panel calls its Init. The two are
 * tied by the names of the parts, since GenericHeroSlot looks up its labels and icons by those
 * strings.
 */
namespace Questfall.ArenaUI.Cards;

/// <summary>The card that carries a <see cref="GenericHeroSlot"/>.</summary>
public static class HeroSlotLayout
{
    /// <summary>Four fit across a panel.</summary>
    public static readonly Vector2 Size = new(138, 192);

    /// <summary>
    /// UnassignSlotSprite must be set here, because GenericHeroSlot throws on creation without it.
    /// The card starts with the empty slot's art until Init picks one by rarity.
    /// </summary>
    public static RectObject Build(string name) => new Picture(name, Metrics.Cell(Size.X, Size.Y), Art.EmptySlot)
    {
        new GenericHeroSlot { UnassignSlotSprite = Icons.Remove },
        new Icon("face icon", Place.TopBand(6, 122, 6, 6)),
        new Icon("role icon", Place.TopLeft(6, 6, 32, 32)),
        new Picture("strip", Place.BottomBand(7, 64, 7, 7), Palette.Ink, cornerRadius: 8)
        {
            new Text("unit name", Place.TopBand(0, 25, 2, 2), TextStyles.Small),
            new Text("unit level", Place.TopBand(22, 22, 2, 2), TextStyles.Caption.Tinted(Palette.PaleGold)),
            new Stars("rating", Place.Bottom(2, 114, 19)),
        },
        new SelectionGlow(),
    }.Tappable().WithHand();
}
