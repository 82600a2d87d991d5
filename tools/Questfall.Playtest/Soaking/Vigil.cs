using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Soaking;

/// <summary>
/// Plays a run on a thread of its own, which can be left behind if it hangs. A run hangs once it has taken no step for the
/// whole patience: on a busy machine a long run that goes on taking steps is slow, and only one that stops is stuck.
/// </summary>
public static class Vigil
{
    /// <returns>Why the run failed, or null if it passed.</returns>
    public static string? FailureOf(Trial trial, Run run, TimeSpan patience)
    {
        string? failure = null;
        var isHung = false;
        // Not disposed: a hung run left behind may yet end, and say so.
        var decided = new ManualResetEventSlim();
        ITimer? timer = null;
        timer = run.Clock.CreateTimer(_ => LookIn(), null, patience, Timeout.InfiniteTimeSpan);
        var thread = new Thread(() =>
        {
            try
            {
                trial.Play(run);
            }
            catch (Exception e)
            {
                failure = e is PlaytestException ? e.Message : e.ToString();
            }
            finally
            {
                decided.Set();
            }
        });
        thread.IsBackground = true;
        thread.Start();
        decided.Wait();
        timer.Dispose();
        return isHung ? $"It hangs: it has taken no step for {patience.TotalMinutes:0.#} minutes." : failure;

        void LookIn()
        {
            var left = run.LastStepAt + patience - run.Clock.GetUtcNow();
            if (left > TimeSpan.Zero)
            {
                timer?.Change(left, Timeout.InfiniteTimeSpan);
                return;
            }

            isHung = true;
            decided.Set();
        }
    }
}
