namespace Questfall.Units;

/// <summary>The elements that units belong to.</summary>
public static class Elements
{
    /// <summary>Decides a unit's spawn effect.</summary>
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
