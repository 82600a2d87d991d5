/*
 * Moves the stored times of the selected area into the past when a digit key is pressed, so that
 * later reckonings see a longer absence.
 */
using Questfall.Arena.Areas;
using Questfall.Engine.Input;

namespace Questfall.ArenaUI.IdlePanel;

// In the editor, the digit keys make it look as if the heroes had farmed for longer.
public sealed partial class ADPanelAreaIdleProgressController
{
    private static readonly (char Key, TimeSpan Span, string Name)[] TimeShortcuts =
    [
        ('1', TimeSpan.FromMinutes(1), "minute"),
        ('2', TimeSpan.FromHours(1), "hour"),
        ('3', TimeSpan.FromDays(1), "day"),
        ('4', TimeSpan.FromDays(7), "week"),
    ];

    protected override void OnFrame()
    {
        // Without a selected area the comparison with null also returns here, before Progress
        // could throw.
        if (SelectedArea?.State != ADArea.AreaState.IdleFarming || !Application.Current.Host.IsEditor)
        {
            return;
        }

        foreach (var (key, span, name) in TimeShortcuts)
        {
            if (Keys.WasPressed(key))
            {
                AddIdleTime(span);
                Log.Info($"Added 1 {name} of idle time");
                return;
            }
        }
    }

    private void AddIdleTime(TimeSpan span)
    {
        // With key 2, a start at 12:00 becomes 11:00, and the duration shown grows by an hour.
        Progress.LastCompleteTime -= span;
        Progress.LastIdleCalcTime -= span;
        Progress.Save();

        // Subtracting from DateTime.MinValue would throw.
        if (Progress.LastIdleBonusGainedThroughRewardedVideoTime != DateTime.MinValue)
        {
            Progress.LastIdleBonusGainedThroughRewardedVideoTime -= span;
            idleBoost.Save();
        }
    }
}
