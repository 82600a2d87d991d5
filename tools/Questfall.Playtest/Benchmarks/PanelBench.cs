/*
 * Drives one player through the village's panels and then the arena's, recording the frames of
 * each opening and keeping its longest wait and its count of incomplete frames in a shared list.
 * Measure prepares the veteran, runs both tours and reports the worst opening as the figure. The
 * tours follow the screens, so OpenArenaPanels needs the player in the arena first. Closing a
 * panel and settling afterwards happen outside the recordings.
 */
using Questfall.Playtest.Steps;

namespace Questfall.Playtest.Benchmarks;

/// <summary>Opens each panel for the first time, by a tap, and takes the longest wait while it comes in.</summary>
internal sealed class PanelBench(GamePlayer player, TimedWindow window)
{
    private readonly List<(string Panel, double Wait, int Incomplete)> openings = [];

    /// <remarks>The player has collected a year's loot first, and a century passes before the farming area is opened.</remarks>
    public static void Measure(Veteran veteran)
    {
        veteran = veteran.AfterAYearOfReturns(Path.Combine(veteran.Folder, "a year later"));
        using var window = new TimedWindow();
        using var player = veteran.Arrive(window);
        var bench = new PanelBench(player, window);
        bench.OpenVillagePanels();
        player.GoToArena();
        player.Wait(2);
        bench.OpenArenaPanels();

        // The maximum is held to the limit, so one slow panel is enough to exceed it: waits of 40,
        // 60 and 120 ms give 120.
        Report.Figure("panel_500_heroes_ms", bench.openings.Max(opening => opening.Wait), atMost: 100);
        foreach (var (panel, wait, incomplete) in bench.openings.OrderByDescending(opening => opening.Wait))
        {
            Report.Remark($"{panel}: {wait:F0} ms{(incomplete > 0 ? $", {incomplete} frames lacked a picture" : "")}");
        }
    }

    /// <summary>The longest time from the start of a frame to the next one that has all its pictures.</summary>
    private static double LongestWait(List<Frame> frames) =>
        frames.Select((frame, i) => frames.Skip(i).FirstOrDefault(next => next.IsComplete, frames[^1]).End - frame.Start).Max();

    private void OpenVillagePanels()
    {
        Open("heroes button");
        Open("customisation", () => player.PickHero(player.Game.PlayerData.OwnedHeroes[^1]));
        Open("passives button");
        Open("passive choices", () => player.Tap(player.PassiveSlot(0)));
        Open("equipment button");
        Open("item choices", () => player.Tap(player.ItemSlot(Units.Items.WearableItem.Type.Weapon)));
        player.TapAndSettle("closebutton");

        foreach (var button in (string[])["inventory button", "disassemble button"])
        {
            Open(button);
            player.TapAndSettle("closebutton");
        }

        Open("summoning", player.OpenCircle);
        player.CloseCircle();
        player.Settle();
        Open("witches' den", player.OpenDen);
        player.CloseDen();
        Open("options button");
        player.TapAndSettle("Exit Options Menu Button");
    }

    private void OpenArenaPanels()
    {
        Open("line-up", () => player.OpenArea(1));
        Open("hero choices", () => player.TapSlot(player.Setup.EnabledTeamHeroSetupSlots[0]));
        Open("area list", player.Setup.OpenAreaSelectPanel);
        Open("area purchase", () => player.OpenArea(2));
        player.Tap(player.Setup.BackToAreaSelectButton);
        player.Settle();

        player.Sleep(TimeSpan.FromDays(36525));
        var counted = 0.0;
        Open("idle area", () =>
        {
            // The stamp and the start are taken before the tap. A changed stamp shows that the
            // absence has been reckoned, so counted holds the time up to that point, while the
            // recording goes on until the panel has opened and settled.
            var (progress, isOpen, start) = (Veteran.LastArea.AreaProgressInfo, false, Timing.Now);
            var stamp = progress.LastIdleCalcTime;
            // Subscribed before the tap, so that the event cannot pass unseen.
            player.IdlePanel.AreaIdleProgressPanelOpened += (_, _) => isOpen = true;
            player.Tap(player.Setup.AllAreaSelectButtons[Veteran.LastArea.ADAreaData.Area].Button);
            player.WaitUntil(() => progress.LastIdleCalcTime != stamp);
            counted = Timing.Now - start;
            player.WaitUntil(() => isOpen);
        });
        Report.Remark($"a century away, the farming area's panel shows what was found {counted:F0} ms after the tap");
        Open("idle boost", player.OpenIdleBoost);
        player.CloseIdleBoost();
        Open("watching", () => player.Tap(player.IdlePanel.GoIntoAreaButton));
        Open("stage menu", player.ToggleStageMenu);
    }

    /// <summary>
    /// The button is looked up inside the steps, so finding it falls within the recording.
    /// </summary>
    private void Open(string button) => Open(button, () => player.Tap(player.Shown<Button>(button)));

    private void Open(string panel, Action steps)
    {
        var frames = window.Record(() =>
        {
            steps();
            player.Settle();
        });
        // A wait runs from a frame's start to the end of the first complete frame, itself
        // included, or of the last frame if none is complete. With three frames of 16 ms end to
        // end, of which only the third is complete, the longest wait is 48 ms.
        openings.Add((panel, LongestWait(frames), frames.Count(frame => !frame.IsComplete)));
    }
}
