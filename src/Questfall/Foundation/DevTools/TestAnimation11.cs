/*
 * Polls the keys each frame and turns them into clip names built from No. The first frame fixes
 * firstNo as the base from which keys 1 to 5 count, so a chosen number doesn't depend on the one
 * chosen before. Attack-then-idle runs as a routine kept in preview, and starting a new one stops
 * the one before.
 */
using System.Globalization;
using Questfall.Engine.Animation;
using Questfall.Engine.Input;

namespace Questfall.Foundation.DevTools;

/// <summary>
/// Previews a figure's numbered clips, "Atk_0001" and "Idle_0001", on an object named like "Knight_1_5" after its lowest and highest
/// number. Keys 1 to 5 choose the number, 6 idles, 7 attacks, 8 stops, and 9 attacks and then idles.
/// </summary>
public sealed class TestAnimation11 : Component
{
    private const int NumberKeys = 5;

    private string firstNo = "";
    private Routine? preview;

    /// <summary>The clip number in use; when empty, that of the figure's first clip.</summary>
    [Authored]
    public string No { get; set; } = "";

    private Figure Figure => field ??= Object.Get<Figure>();

    protected override void OnFirstFrame()
    {
        // "Atk_0001" splits into "Atk" and "0001", and the pattern takes the second part. A first
        // clip without an underscore leaves No as it is.
        if (No.Length == 0 && Figure.ClipNames.FirstOrDefault()?.Split('_') is [_, var number, ..])
        {
            No = number;
        }

        firstNo = No;
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed('9'))
        {
            StartPreview();
        }

        if (Keys.WasPressed('8'))
        {
            Figure.Stop();
        }

        if (Keys.WasPressed('7'))
        {
            TryPlay($"Atk_{No}");
        }

        if (Keys.WasPressed('6'))
        {
            TryPlay($"Idle_{No}");
        }

        for (var offset = 0; offset < NumberKeys; offset++)
        {
            if (Keys.WasPressed((char)('1' + offset)))
            {
                ChangeNumber(offset);
            }
        }
    }

    private static int Parse(string number) => int.Parse(number, CultureInfo.InvariantCulture);

    private void ChangeNumber(int offset)
    {
        Log.Info(Name);
        // "Knight_1_5" gives 5 - 1 = 4, so offsets 0 to 4 pass; "Knight_2_3" lets only 0 and 1
        // through. A name with fewer than three parts is ignored.
        if (Name.Split('_') is not [_, var lowest, var highest, ..] || Parse(highest) - Parse(lowest) < offset)
        {
            return;
        }

        // With firstNo "0003", key 2 has offset 1 and gives "0004"; D4 restores the leading zeros
        // that parsing drops.
        No = (Parse(firstNo) + offset).ToString("D4", CultureInfo.InvariantCulture);
        Figure.Stop();
        StartPreview();
    }

    private void StartPreview()
    {
        preview?.Stop();
        preview = StartRoutine(AttackThenIdle(No));
    }

    private IEnumerable<Wait> AttackThenIdle(string number)
    {
        if (!TryPlay($"Atk_{number}"))
        {
            yield break;
        }

        // Waiting for the attack's length keeps the idle clip from cutting it short.
        var length = Figure.LengthOf($"Atk_{number}");
        Log.Info(length.ToString(CultureInfo.InvariantCulture));
        yield return Wait.Seconds(length);
        TryPlay($"Idle_{number}");
    }

    private bool TryPlay(string clip)
    {
        // A missing clip leaves the figure as it was, and the result lets the routine end without
        // waiting.
        if (!Figure.ClipNames.Contains(clip))
        {
            return false;
        }

        Figure.Play(clip, Figure.DefaultFade);
        return true;
    }
}
