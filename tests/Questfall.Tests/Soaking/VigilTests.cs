/*
 * Runs trials under a fake clock, which moves only when a trial advances it, so minutes of
 * patience cost no real time. Each test hands a trial and the shared run to the vigil and compares
 * the failure text it returns, null meaning none.
 */
using Microsoft.Extensions.Time.Testing;
using Questfall.Playtest.Soaking;

namespace Questfall.Tests.Soaking;

/// <summary>How a soak tells a slow run from a stuck one, on a clock that the runs move themselves.</summary>
public sealed class VigilTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly FakeTimeProvider clock = new();
    private readonly ManualResetEventSlim stuck = new();
    private readonly Run run;

    public VigilTests() => run = new Run(seed: 1, isShort: true, new Tally(), clock);

    public void Dispose()
    {
        // Releases a trial that still waits, which would otherwise block its thread for good.
        stuck.Set();
        run.Dispose();
    }

    /// <summary>
    /// Four steps of 9 minutes last 36 minutes, yet no gap reaches 10, so the first row expects no
    /// failure. What counts is the time since the last step.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 9, 9, 9 }, false, null)]
    [InlineData(new[] { 9, 9, 9, 9 }, true, "It hangs: it has taken no step for 10 minutes.")]
    [InlineData(new[] { 3, 10 }, true, "It hangs: it has taken no step for 10 minutes.")]
    [InlineData(new[] { 11 }, true, "It hangs: it has taken no step for 10 minutes.")]
    public void OnlyARunThatStopsTakingStepsHangs(int[] minutesBeforeEachStep, bool thenWaitsForever, string? failure)
    {
        var trial = new Trial("steps", 1, 1, run =>
        {
            foreach (var minutes in minutesBeforeEachStep)
            {
                clock.Advance(TimeSpan.FromMinutes(minutes));
                run.Note($"a step after {minutes} minutes");
            }

            if (thenWaitsForever)
            {
                clock.Advance(Patience);
                stuck.Wait();
            }
        });

        Assert.Equal(failure, Vigil.FailureOf(trial, run, Patience));
    }

    [Fact]
    public void AFailingRunSaysWhy()
    {
        var trial = new Trial("fails", 1, 1, _ => Run.Require(false, "The purse is empty."));

        Assert.Equal("The purse is empty.", Vigil.FailureOf(trial, run, Patience));
    }
}
