using System.Runtime.CompilerServices;

namespace Questfall.Foundation.Helpers;

/// <summary>Uniform doubles by SplitMix64, for draws by the million. It is seeded by the game's generator, and far faster.</summary>
public sealed class QuickRandom
{
    private ulong state = (ulong)General.Random.NextInt64();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double NextDouble() => NextDouble(ref state);

    /// <summary>Lends the state for a run of draws in a register, and takes it back: each draw depends on the one before.</summary>
    internal ref ulong State => ref state;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static double NextDouble(ref ulong state)
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (long)((bits ^ (bits >> 31)) >> 11) * (1.0 / (1L << 53));
    }
}
