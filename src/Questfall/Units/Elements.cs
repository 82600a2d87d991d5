namespace Questfall.Units;

/// <summary>The elements that units belong to.</summary>
public static class Elements
{
    /// <summary>The element that a unit belongs to.</summary>
    public enum Type
    {
        None,
        Fire,
        Water,
        Light,
        Dark,
        Nature,
    }
}
