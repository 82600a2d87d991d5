namespace Questfall.Foundation.Helpers;

/// <summary>The one generator behind all of the game's randomness, and a little geometry.</summary>
public static class General
{
    public static Random Random => Application.State<SharedRandom>().Generator;

    /// <param name="value">How far along, clamped to 0..1.</param>
    public static Vector2 GetPointBetweenAB(Vector2 a, Vector2 b, float value) => a + (b - a) * Math.Clamp(value, 0, 1);

    public static Vector2 GetRandomPointBetweenAB(Vector2 a, Vector2 b) => GetPointBetweenAB(a, b, Math.NextFloat(0, 1));

    /// <param name="degrees">Counter-clockwise.</param>
    public static Vector2 RotatePointAroundPivot(Vector2 point, Vector2 pivot, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot));

    private sealed class SharedRandom
    {
#pragma warning disable RS0030 // This is the generator that the ban points to.
        public Random Generator { get; } = new(Application.Current.Host.Seed);
#pragma warning restore RS0030
    }
}
