namespace Questfall.Engine;

/// <summary>Ties handlers and other clean-up to an owner: a component, a battle, one showing of a panel.</summary>
public sealed class Lifetime
{
    private List<Action>? endings;

    public bool HasEnded { get; private set; }

    /// <summary>Runs <paramref name="ending"/> when this ends; at once if it has.</summary>
    public void OnEnd(Action ending)
    {
        if (HasEnded)
        {
            ending();
        }
        else
        {
            (endings ??= []).Add(ending);
        }
    }

    public void Listen(Action<EventHandler> add, Action<EventHandler> remove, EventHandler handler)
    {
        add(handler);
        OnEnd(() => remove(handler));
    }

    public void Listen<T>(Action<EventHandler<T>> add, Action<EventHandler<T>> remove, EventHandler<T> handler)
    {
        add(handler);
        OnEnd(() => remove(handler));
    }

    public void Listen(Signal signal, Action listener)
    {
        signal.Add(listener);
        OnEnd(() => signal.Remove(listener));
    }

    public void Listen<T>(Signal<T> signal, Action<T> listener)
    {
        signal.Add(listener);
        OnEnd(() => signal.Remove(listener));
    }

    /// <summary>A lifetime that ends with this one at the latest, and leaves nothing behind in it if it ends sooner.</summary>
    public Lifetime Nested() => new Lifetime().EndWith(this);

    /// <summary>Ends this no later than <paramref name="other"/>.</summary>
    public Lifetime EndWith(Lifetime other)
    {
        Action end = End;
        OnEnd(() => other.endings?.Remove(end));
        other.OnEnd(end);
        return this;
    }

    /// <summary>
    /// Undoes everything, the latest first; a step that throws is logged and the rest still run. Ending twice does nothing.
    /// </summary>
    public void End()
    {
        var pending = endings;
        endings = null;
        HasEnded = true;
        for (var i = (pending?.Count ?? 0) - 1; i >= 0; i--)
        {
            try
            {
                pending![i]();
            }
            catch (Exception e) when (e is not FatalException)
            {
                Log.Failure(e, $"Clean-up {pending![i].Method.Name}");
            }
        }
    }
}
