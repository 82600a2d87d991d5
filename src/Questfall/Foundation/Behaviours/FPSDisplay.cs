/*
 * Averages the frame rate over an interval, writes it to the label and starts the next interval
 * from zero.
 */
namespace Questfall.Foundation.Behaviours;

/// <summary>Shows the frame rate on its object's label, coloured by how good it is.</summary>
public sealed class FPSDisplay : Component
{
    private Label label = null!;
    private float accum;
    private int frames;
    private float timeleft;

    [Authored]
    public float UpdateInterval { get; set; } = 0.1f;

    protected override void OnFirstFrame()
    {
        if (Object.TryGet<Label>() is not { } found)
        {
            Log.Error($"{Name} needs a UI Text component!");
            Enabled = false;
            return;
        }

        label = found;
        timeleft = UpdateInterval;
    }

    protected override void OnFrame()
    {
        // A paused frame would count as 0 / 0.
        if (Time.Delta <= 0)
        {
            return;
        }

        timeleft -= Time.Delta;
        // Delta is scaled time, so the scale is divided out: at scale 0.5 a real 20 ms frame has a
        // delta of 0.01, and 0.5 / 0.01 gives 50.
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
        {
            return;
        }

        var fps = accum / frames;
        label.Text = FormattableString.Invariant($"{fps:F2} FPS");
        // Red below 10, yellow from 10 to just under 30, green from 30.
        label.Color = fps < 10 ? Color.Red : fps < 30 ? new Color(1, 1, 0) : new Color(0, 1, 0);
        (accum, frames, timeleft) = (0, 0, UpdateInterval);
    }
}
