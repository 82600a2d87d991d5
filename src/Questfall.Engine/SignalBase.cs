namespace Questfall.Engine;

/// <summary>
/// A list of listeners that, unlike an event, others may clear. Listeners run in the order they were added; one that throws is
/// logged and the rest still run. A change made while they run counts from the next time.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    public int Count => Listeners.Length;

    private protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        var index = Array.LastIndexOf(Listeners, listener);
        if (index >= 0)
        {
            Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
        }
    }

    public void Clear() => Listeners = [];

    /// <summary>Makes <paramref name="listener"/> the only one.</summary>
    public void Set(TListener listener) => Listeners = [listener];

    private protected static void Report(Exception exception, TListener listener) =>
        Log.Failure(exception, listener.Target as Component ?? (object)$"Listener {listener.Method.Name}");
}
