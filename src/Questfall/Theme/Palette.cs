namespace Questfall.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2b1b33);
    public static readonly Color Night = Color.Hex(0x1d1838);
    public static readonly Color Parchment = Color.Hex(0xf6e7c1);
    public static readonly Color Tray = Color.Hex(0x45242c);
    public static readonly Color Gold = Color.Hex(0xffc83d);
    public static readonly Color Brass = Color.Hex(0xd88a24);
    public static readonly Color PaleGold = Color.Hex(0xffe27a);

    /// <summary>Quiet text on parchment.</summary>
    public static readonly Color Sepia = Color.Hex(0x7a4028);

    /// <summary>Warnings on parchment.</summary>
    public static readonly Color Danger = Color.Hex(0xc02c28);

    /// <summary>Lies behind a window.</summary>
    public static readonly Color Shade = Color.Hex(0x120e28, 0.66f);

    /// <summary>Lies over all but what the tutorial points at.</summary>
    public static readonly Color Dim = Color.Hex(0x120e28, 0.52f);

    /// <summary>Lies over the battle while a boss is announced.</summary>
    public static readonly Color BossShade = new(0.2f, 0.2f, 0.2f, 0.7f);

    /// <summary>Lies over all but the units that an ability may be aimed at.</summary>
    public static readonly Color TargetModeShade = Color.Black.WithAlpha(180 / 255f);

    /// <summary>Tints the icon of an ability that the hero lacks the mana for.</summary>
    public static readonly Color NoManaTint = new(0.65f, 0, 0, 1);

    /// <summary>Tints the preview of an area that is not owned.</summary>
    public static readonly Color LockedTint = new(0.4f, 0.4f, 0.4f, 0.5f);

    /// <summary>Tints a figure that is struck in the rewarded video.</summary>
    public static readonly Color Hurt = new(1, 0.45f, 0.4f);

    /// <summary>The dull violet of what is out of reach.</summary>
    public static readonly Color Faded = Color.Hex(0x8078a0);

    /// <summary>Darkens a strip behind a label.</summary>
    public static readonly Color Backing = Color.Hex(0x5a1c14, 0.55f);

    // What rises from a unit in battle.
    public static readonly Color AbilityDamage = Color.Hex(0xffa53c);
    public static readonly Color Critical = new(1, 235 / 255f, 4 / 255f, 1);
    public static readonly Color Heal = Color.Hex(0x9cf06a);
    public static readonly Color ManaGain = Color.Hex(0x8cd4ff);
    public static readonly Color AbilityHalo = Color.Hex(0xe0b8ff);

    // The bars' colours tint a fill that is shaded towards its lower edge.
    public static readonly Color HitPoints = Color.Hex(0x6fdc58);
    public static readonly Color Mana = Color.Hex(0x56bcff);
    public static readonly Color Experience = Color.Hex(0xb078ff);
    public static readonly Color Bonus = Color.Hex(0xffd040);
}
