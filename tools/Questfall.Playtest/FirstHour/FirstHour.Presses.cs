using Questfall.ArenaUI;
using Questfall.Engine.Input;
using Questfall.HomeBase;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Steps;

namespace Questfall.Playtest.FirstHour;

// What the run does in place of one of the newcomer's taps.
internal sealed partial class FirstHour
{
    private bool hasConfirmedByEnter;
    private bool hasTriedEnterOnAWarning;
    private bool hasTurnedStages;
    private bool hasWatchedBoost;
    private bool hasShotBoost;
    private bool hasPressedEscapeUnderTutorial;

    /// <returns>Whether the target has been pressed.</returns>
    private bool Press(SceneObject target)
    {
        if (Newcomer.IsOnOwn && OpenBox() is { } box && target == box.ConfirmButton.Object)
        {
            if (Warning(box) is null && !hasConfirmedByEnter)
            {
                return ConfirmByEnter();
            }

            if (Warning(box) is not null && !hasTriedEnterOnAWarning)
            {
                TryEnterOnAWarning();
            }
        }

        if (IsInArena && !hasTurnedStages && target == player.Setup.StartAreaButton.Object)
        {
            TurnTheStages();
        }

        if (IsInArena && target == player.IdlePanel.LeaveAreaCollectLootButton.Object)
        {
            WatchTheBoost();
        }

        if (target.TryGet<Button>() is not { } button)
        {
            return false;
        }

        if (!hasPressedEscapeUnderTutorial && FocusArea.IsAnyShown && SummonPrice(button) is not null)
        {
            PressEscapeUnderTutorial(target);
        }

        DoubleClick(target, button);
        return true;
    }

    private Shell.Interface.Confirming.ConfirmBox? OpenBox() =>
        player.Game.GlobalGUIController.ConfirmBoxController.ActiveConfirmBox is { Panel.IsActive: true } box ? box : null;

    private static string? Warning(Shell.Interface.Confirming.ConfirmBox box) =>
        box.Panel.Query<Label>().NamedExactly("subtitle").FirstOrDefault() is { Text.Length: > 0 } subtitle ? subtitle.Text : null;

    /// <summary>A question that warns of a loss takes a click: Enter leaves it open, and changes nothing.</summary>
    private void TryEnterOnAWarning()
    {
        hasTriedEnterOnAWarning = true;
        var (question, before) = (player.Question, Holdings.Now());
        player.PressKey(Keys.Enter);
        player.Wait(PanelSteps.FadeSeconds);
        Shoot("warning-after-enter");
        Check(OpenBox() is not null && Holdings.Now() == before, $"Enter answered \"{question}\", which warns of a loss.");
    }

    private bool ConfirmByEnter()
    {
        hasConfirmedByEnter = true;
        var question = player.Question;
        Shoot("question-for-enter");
        player.PressKey(Keys.Enter);
        player.Wait(PanelSteps.FadeSeconds);
        Check(OpenBox() is null, $"Enter did not confirm \"{question}\".");
        return OpenBox() is null;
    }

    /// <summary>
    /// A press that buys at once leaves its button resting, and a summon buys at once: the second half of a double click must
    /// then buy nothing, and the button show the new price.
    /// </summary>
    private void DoubleClick(SceneObject target, Button button)
    {
        var (before, isGuided) = (Holdings.Now(), FocusArea.IsAnyShown);
        player.Tap(target);
        var expected = SummonPrice(button);
        if (!button.IsResting && expected is null)
        {
            return;
        }

        var (after, shown, firstPress) = (Holdings.Now(), target.TryGet<PriceTag>()?.Label.Text, played);
        player.TapAt(ScriptedPlayer.PlaceOf(target));
        var (again, gap) = (Holdings.Now(), played - firstPress);
        Shoot($"double-click-{target.Name.Replace(' ', '-')}");

        var name = target.Path;
        Check(after != before, $"{name} bought nothing.");
        Check(again == after, $"A double click on {name} bought twice: {before}, then {after}, then {again}.");
        Check(shown == expected, $"After its purchase {name} showed {shown} rather than the new price {expected}.");
        Check(gap < player.Host.DoubleClickTime.TotalSeconds, Invariant($"The second press came {gap:0.00} s after the first."));

        // The tutorial hands over the price of its gifts just before the summon takes it.
        var gift = isGuided && after.Heroes > before.Heroes && before.Spent(after).StartsWith("nothing", StringComparison.Ordinal);
        purchases.Add(Invariant($"{target.Name}{(gift ? " (the tutorial's gift)" : "")}: {before.Spent(after)}; ")
            + Invariant($"with a second press {gap:0.00} s later, {before.Spent(again)}; price shown then {shown}"));
    }

    /// <summary>What a summon button should show now, or null for any other button.</summary>
    private static string? SummonPrice(Button button)
    {
        if (GameController.Instance.SceneController is not SceneControllerHomeBase home)
        {
            return null;
        }

        var panel = home.HBPanelUnitCreationController;
        var price = panel.SummonLQButtons.FirstOrDefault(pair => pair.Value == button) is { Value: not null } gold
            ? panel.GetLQSummonCosts()[gold.Key]
            : panel.SummonHQButtons.FirstOrDefault(pair => pair.Value == button) is { Value: not null } gems
                ? panel.GetHQSummonCosts()[gems.Key]
                : (double?)null;
        return price is { } cost ? GeneratorHelpers.FormatNumber(cost) : null;
    }

    /// <summary>Where only the tutorial's target takes a tap, Escape must not close the panel around it either.</summary>
    private void PressEscapeUnderTutorial(SceneObject target)
    {
        hasPressedEscapeUnderTutorial = true;
        var before = Holdings.Now();
        player.PressKey(Keys.Escape);
        player.Settle();
        Shoot("escape-held-by-tutorial");
        if (!player.CanTap(target.Get<Button>()) || Holdings.Now() != before)
        {
            faults.Add($"Escape acted under the tutorial, where no tap could: {target.Path} is out of reach now.");
            throw new PlaytestException(string.Join('\n', faults));
        }
    }

    /// <summary>The arrows beside the stage strip turn it by a page, and back. Tried at the first strip longer than a page.</summary>
    private void TurnTheStages()
    {
        var later = player.Setup.PanelAreaSetup.Query<PageTurner>().IncludingHidden().Named("later").Single();
        var (list, from) = (later.List, later.List.Offset);
        if (list.MaxOffset <= 0.5f)
        {
            return;
        }

        hasTurnedStages = true;
        Check(later.IsActive, "The stage strip is longer than a page, and shows no arrow.");
        if (!later.IsActive)
        {
            return;
        }

        var page = list.RectObject.Rect.Size.X;
        player.TurnStages("later");
        Shoot("stages-turned");
        Check(Math.Abs(list.Offset - Math.Min(from + page, list.MaxOffset)) < 1,
            $"The arrow turned the stages from {from} to {list.Offset}, not by a page of {page}.");
        player.TurnStages("earlier");
        Check(Math.Abs(list.Offset - from) < 1, $"The arrow back turned the stages to {list.Offset}, not {from}.");
    }

    /// <summary>
    /// The boost's button sparkles while a video can be watched, and stops once one has been. The video is watched once the
    /// tutorial has let go, as it leads to the collection only.
    /// </summary>
    private void WatchTheBoost()
    {
        var sparks = player.Setup.PanelAreaSetup.FirstPart<CornerWalk>();
        var allowed = player.IdleBoost.IsVideoAllowed;
        if (!hasShotBoost)
        {
            hasShotBoost = true;
            Shoot("idle-boost-invites");
        }

        Check(sparks.IsRunning == allowed, $"The boost sparkles: {sparks.IsRunning}; a video can be watched: {allowed}.");
        if (hasWatchedBoost || !allowed || !Newcomer.IsOnOwn)
        {
            return;
        }

        hasWatchedBoost = true;
        player.OpenIdleBoost();
        player.WatchVideo();
        player.CloseIdleBoost();
        player.Wait(1);
        Shoot("idle-boost-after-video");
        Check(!sparks.IsRunning && !player.IdleBoost.IsVideoAllowed, "The boost still sparkles after its video.");
    }
}
