/*
 * Reads the table of spawn effects from the game's content and picks the row for an element.
 */
using Questfall.Units;

namespace Questfall.Arena.Views;

/// <summary>The spawn effect of each element.</summary>
public sealed record HeroFXDatabase(IReadOnlyList<HeroFX> Data)
{
    private const string Path = "Data/Units/HeroFXDatabase";

    public static HeroFXDatabase Load() =>
        Content.Exists(Path) ? Content.Load<HeroFXDatabase>(Path) : throw new ContentException(Path + ".json", "HeroFXDatabase not found!");

    /// <summary>
    /// The first matching row wins, so a later duplicate has no effect. The None row is tried only
    /// when the element has none.
    /// </summary>
    public HeroFX For(Elements.Type element) =>
        Data.FirstOrDefault(row => row.Element == element)
        ?? Data.FirstOrDefault(row => row.Element == Elements.Type.None)
        ?? throw new InvalidOperationException($"HeroFXDatabase has a row neither for {element} nor for None.");
}
