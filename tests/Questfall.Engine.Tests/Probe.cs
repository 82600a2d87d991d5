/*
 * Every hook overridden here appends its name, after the probe's own, to a list the test owns, so
 * probes sharing one list also record their order among each other. Created and Frame run after
 * the note is written, so a hook that throws still leaves its trace.
 */
namespace Questfall.Engine.Tests;

/// <summary>Writes down its hooks.</summary>
internal sealed class Probe(List<string> calls, string name) : Component
{
    public Action? Created { get; init; }

    public Action? Frame { get; set; }

    protected override void OnCreated()
    {
        Note("created");
        Created?.Invoke();
    }

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        Note("frame");
        Frame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnApplicationPause(bool paused) => Note($"pause {paused}");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => calls.Add($"{name} {hook}");
}
