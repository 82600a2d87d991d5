/*
 * Answers the confirm box by tapping its buttons, looking the box up through OpenBox and, for the
 * answers, RequiredBox, so that an answer without a question fails the run with an exception.
 */
using Questfall.Playtest.Hosting;
using Questfall.Shell.Interface.Confirming;

namespace Questfall.Playtest.Steps;

/// <summary>A player's answers to the confirm box.</summary>
public static class ConfirmSteps
{
    extension(GamePlayer player)
    {
        /// <summary>What the open box asks, or null without one.</summary>
        public string? Question => OpenBox(player)?.Title.Text;

        public void Confirm() => player.Tap(RequiredBox(player).ConfirmButton);

        public void Decline()
        {
            player.Tap(RequiredBox(player).CancelButton);
            // The box must be gone before the caller taps what lies behind it.
            player.WaitUntil(() => OpenBox(player) is null);
        }
    }

    private static ConfirmBox? OpenBox(GamePlayer player) =>
        player.Game.GlobalGUIController.ConfirmBoxController.ActiveConfirmBox is { Panel.IsActive: true } box ? box : null;

    private static ConfirmBox RequiredBox(GamePlayer player) => OpenBox(player) ?? throw new PlaytestException("Nothing was asked.");
}
