namespace Questfall.Units;

/// <summary>The elements that units belong to.</summary>
public static class Elements
{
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
