namespace Questfall.Engine.Routines;

/// <summary>An iterator that runs across frames for a component.</summary>
public sealed class Routine
{
    // Frame steps are floats, so a wait of whole frames can fall short of its length by rounding.
    private const double Slack = 1e-5;

    private readonly Component owner;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Routine? awaitedBy;
    private Wait wait;
    private double due;
    private long yieldedInFrame;
    private bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal bool AwaitsEndOfFrame => IsRunning && wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine and runs its finally blocks. Routines that it started go on.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);

        // An iterator cannot be disposed from within its own step; that step's end does it.
        while (!isStepping && steps is { } innermost)
        {
            steps = callers is { Count: > 0 } ? callers.Pop() : null;
            try
            {
                innermost.Dispose();
            }
            catch (Exception e) when (e is not FatalException)
            {
                Log.Failure(e, owner);
            }
        }
    }

    internal bool IsDue(FrameClock clock) => IsRunning && clock.Frame > yieldedInFrame && wait.Kind switch
    {
        WaitKind.EndOfFrame => false,
        WaitKind.Seconds => clock.Elapsed + Slack >= due,
        WaitKind.RealSeconds => clock.UnscaledElapsed + Slack >= due,
        _ => true,
    };

    internal void Resume()
    {
        if (!IsRunning || isStepping)
        {
            return;
        }

        var isWaiting = false;
        isStepping = true;
        try
        {
            isWaiting = StepToNextWait();
        }
        catch (Exception e) when (e is not FatalException)
        {
            Log.Failure(e, owner);
        }

        isStepping = false;
        if (!isWaiting)
        {
            Stop();
            awaitedBy?.Resume();
        }
    }

    private bool StepToNextWait()
    {
        while (IsRunning)
        {
            if (IsHeldUp())
            {
                return true;
            }

            if (!steps!.MoveNext())
            {
                if (callers is not { Count: > 0 })
                {
                    return false;
                }

                steps = callers.Pop();
                wait = default;
            }
            else if (Begin(steps.Current))
            {
                return IsRunning;
            }
        }

        return false;
    }

    private bool IsHeldUp() => wait.Subject switch
    {
        Func<bool> condition => !condition(),
        Routine other => other.IsRunning,
        _ => false,
    };

    /// <summary>Whether <paramref name="next"/> needs time to pass in any case.</summary>
    private bool Begin(Wait next)
    {
        var clock = Application.Current.Clock;
        wait = next;
        yieldedInFrame = clock.Frame;
        due = next.Duration + (next.Kind == WaitKind.RealSeconds ? clock.UnscaledElapsed : clock.Elapsed);
        if (next.Subject is Routine other)
        {
            other.awaitedBy ??= this;
        }
        else if (next.Subject is IEnumerable<Wait> inner)
        {
            (callers ??= []).Push(steps!);
            steps = inner.GetEnumerator();
        }

        return next.Subject is null;
    }
}
