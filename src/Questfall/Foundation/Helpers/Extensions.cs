namespace Questfall.Foundation.Helpers;

/// <summary>Random picks and other small operations on collections, texts and scene objects.</summary>
public static class Extensions
{
    /// <summary>Shuffles in place and returns the same list.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Math.Next(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }

        return list;
    }

    /// <returns>The default value when there is nothing to pick.</returns>
    public static T? PickRandom<T>(this IEnumerable<T> source)
    {
        var items = source as IReadOnlyList<T> ?? [.. source];
        return items.Count == 0 ? default : items[Math.Next(0, items.Count)];
    }

    /// <returns>The default value when there is nothing to pick; the last item when all weigh nothing.</returns>
    public static T? PickWeightedRandom<T>(this IEnumerable<T> source, Func<T, int> weightFunc)
    {
        var total = 0;
        T? pick = default;
        foreach (var item in source)
        {
            var newTotal = total + weightFunc(item);
            if (General.Random.Next(newTotal) >= total)
            {
                pick = item;
            }

            total = newTotal;
        }

        return pick;
    }

    /// <summary>The first of the elements with the greatest key.</summary>
    public static T MaxObject<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) where TKey : IComparable<TKey>
    {
        ArgumentNullException.ThrowIfNull(source);
        var items = source as IReadOnlyCollection<T> ?? [.. source];
        return items.Count > 0 ? items.MaxBy(selector)! : throw new InvalidOperationException("Sequence is empty.");
    }

    /// <summary>The element after <paramref name="item"/>, or the first one when it is the last or not in the list.</summary>
    public static T NextOrFirst<T>(this IReadOnlyList<T> list, T item)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], item))
            {
                return list[(i + 1) % list.Count];
            }
        }

        return list[0];
    }

    /// <summary>Ordinal, so that finding things by name works the same in every language (Turkish has two letters i).</summary>
    public static bool Contains(this string source, string toCheck, bool ignoreCase) =>
        source.Contains(toCheck, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    public static double Clamp(this double val, double min, double max) => Math.Clamp(val, min, max);

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() =>
        target.TryGet<T>() ?? target.AddComponent<T>();

    public static T GetOrAddComponent<T>(this Component sibling) where T : Component, new() => sibling.Object.GetOrAddComponent<T>();
}
