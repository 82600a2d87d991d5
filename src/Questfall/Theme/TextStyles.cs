namespace Questfall.Theme;

/// <summary>The game's type: outlined white for titles, buttons and numbers, plain for reading.</summary>
public static class TextStyles
{
    public static readonly TextStyle Logo = Outlined(96).Tinted(Palette.Gold);
    public static readonly TextStyle BossName = Outlined(56).Tinted(Palette.PaleGold);
    public static readonly TextStyle Display = Outlined(42);
    public static readonly TextStyle Title = Outlined(36);
    public static readonly TextStyle Heading = Outlined(28);
    public static readonly TextStyle Button = Outlined(26);
    public static readonly TextStyle Value = Outlined(24);
    public static readonly TextStyle Small = Outlined(20);

    /// <summary>The numbers on the plate over a unit.</summary>
    public static readonly TextStyle Plate = Outlined(18);

    // What rises from a unit in battle.
    public static readonly TextStyle AttackDamage = Outlined(24);
    public static readonly TextStyle AbilityDamage = Outlined(30).Tinted(Palette.AbilityDamage);
    public static readonly TextStyle Heal = Outlined(30).Tinted(Palette.Heal);
    public static readonly TextStyle ManaGain = Outlined(26).Tinted(Palette.ManaGain);
    public static readonly TextStyle AbilityName = Outlined(22).Tinted(Palette.PaleGold);

    /// <summary>A title on parchment.</summary>
    public static readonly TextStyle InkTitle = new(32, Palette.Ink) { Bold = true, Wraps = true };

    public static readonly TextStyle Question = InkTitle.Sized(30);

    /// <summary>A name on parchment.</summary>
    public static readonly TextStyle InkHeading = new(24, Palette.Ink) { Bold = true };

    /// <summary>Reading text on parchment.</summary>
    public static readonly TextStyle Body = new(24, Palette.Ink) { Wraps = true };

    public static readonly TextStyle Note = Body.Sized(20);

    /// <summary>An aside on parchment.</summary>
    public static readonly TextStyle QuietNote = Note.Tinted(Palette.Sepia);

    /// <summary>What the narrator says.</summary>
    public static readonly TextStyle Speech = Body.Sized(26).Left() with { LineHeight = 1.2f };

    /// <summary>Reading text on wood and on dark surfaces.</summary>
    public static readonly TextStyle LightBody = Body.Tinted(Palette.Parchment);

    public static readonly TextStyle LightNote = Note.Tinted(Palette.Parchment);

    /// <summary>The smallest type: one short line under a name. Sepia for parchment; tint it for dark surfaces.</summary>
    public static readonly TextStyle Caption = new(17, Palette.Sepia) { Bold = true };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = style.Alignment with { X = 0 } };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = style.Alignment with { X = 1 } };

    public static TextStyle Top(this TextStyle style) => style with { Alignment = style.Alignment with { Y = 0 } };

    public static TextStyle Wrapping(this TextStyle style) => style with { Wraps = true };

    public static TextStyle Tinted(this TextStyle style, Color color) => style with { Color = color };

    private static TextStyle Outlined(float size) =>
        new(size, Color.White) { Bold = true, Outline = Math.Max(4.5f, size / 5), OutlineColor = Palette.Ink };

    private static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };
}
