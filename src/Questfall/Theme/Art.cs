namespace Questfall.Theme;

/// <summary>The surfaces and ornaments of the interface. The surfaces stretch to any size.</summary>
public static class Art
{
    public static Sprite Panel => Load("Panel");

    public static Sprite PaperPanel => Load("PanelPaper");

    /// <summary>Loose parchment.</summary>
    public static Sprite Sheet => Load("Sheet");

    /// <summary>A hollow in parchment.</summary>
    public static Sprite Inset => Load("Inset");

    /// <summary>A hollow in wood or in a dark panel.</summary>
    public static Sprite Well => Load("Well");

    /// <summary>Violet with a gold line, for details.</summary>
    public static Sprite Card => Load("Card");

    /// <summary>A dark pill behind one line of text.</summary>
    public static Sprite Tag => Load("Tag");

    /// <summary>Wood for one line of text.</summary>
    public static Sprite Plank => Load("Plank");

    /// <summary>Wood with a stud in each corner.</summary>
    public static Sprite Board => Load("Board");

    /// <summary>Wood from edge to edge of the screen, under a brass rail.</summary>
    public static Sprite Shelf => Load("Shelf");

    /// <summary>A gold line across a panel.</summary>
    public static Sprite Rule => Load("Rule");

    public static Sprite Pedestal => Load("Pedestal");

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow => Load("Glow");

    public static Sprite PortraitBack => Load("PortraitBack");

    public static Sprite PortraitRing => Load("PortraitRing");

    public static Sprite Badge => Load("Badge");

    public static Sprite EmptySlot => Slot(SlotTier.Empty);

    public static Sprite Slot(SlotTier tier) => Load($"Slots/{tier}");

    /// <summary>The slot for a rarity from 1 to 100: one tier for each fifth of the scale, like the stars.</summary>
    public static Sprite SlotFor(int rarity) => Slot(SlotTier.Steel + Math.Clamp(rarity / 20, 0, SlotTier.Ember - SlotTier.Steel));

    internal static Sprite Load(string name) => Sprite.Load($"UI/{name}");
}
