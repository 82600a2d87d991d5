namespace Questfall.Foundation;

/// <summary>A progression table, kept with its bounds. Its owner may rewrite single entries.</summary>
public sealed class CachedComputedValues(int firstIndex, int lastIndex, double minValue, double maxValue, ComputeHelper.Method calcMethod)
    : ComputeHelper
{
    public Dictionary<int, double> ComputedValues { get; } = Compute(firstIndex, lastIndex, minValue, maxValue, calcMethod);

    public int FirstIndex { get; } = firstIndex;

    public int LastIndex { get; } = lastIndex;
}
