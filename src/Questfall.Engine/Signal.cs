/*
 * Runs the listeners kept by SignalBase and hands what they throw to Report, except a
 * FatalException, which ends the round and reaches the caller.
 */
namespace Questfall.Engine;

/// <summary>Listeners that take no argument.</summary>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        // Adding or removing puts a new array in place, so this loop finishes on the old one.
        foreach (var listener in Listeners)
        {
            try
            {
                listener();
            }
            catch (Exception e) when (e is not FatalException)
            {
                Report(e, listener);
            }
        }
    }
}

/// <summary>Listeners that take one argument.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var listener in Listeners)
        {
            try
            {
                listener(argument);
            }
            catch (Exception e) when (e is not FatalException)
            {
                Report(e, listener);
            }
        }
    }
}
