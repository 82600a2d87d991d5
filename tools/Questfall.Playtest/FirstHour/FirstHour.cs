using System.Globalization;
using Questfall.Arena.Areas;
using Questfall.ArenaUI;
using Questfall.Playtest.Driving;

namespace Questfall.Playtest.FirstHour;

/// <summary>
/// A newcomer's first hour in the real window: from the consent page to the second area's first win, with the keys, the close
/// button and a double click on every purchase that takes no question tried where they come up.
/// </summary>
internal sealed partial class FirstHour(GamePlayer player, ShownWindow window, string folder)
{
    private const string FirstWin = "area 1's first win";
    private const string SecondWin = "area 2's first win";
    private const string FirstItem = "first item";
    private const string FirstPassive = "first passive";
    private const int MostVisits = 3;

    /// <summary>Game seconds from the first enemy's arrival to the middle of the fight.</summary>
    private const double FirstBlows = 3;

    private readonly List<string> faults = [];
    private readonly List<string> purchases = [];
    private readonly OrderedDictionary<string, (double Played, double Clock)> firsts = [];
    private readonly DateTimeOffset started = player.Host.Clock.GetUtcNow();
    private double played;
    private int shots;

    /// <returns>The faults, none when every check has held.</returns>
    public IReadOnlyList<string> Play()
    {
        player.App.FrameEnding.Add(NoteFirsts);
        ReadThePolicyWithoutABrowser();

        var newcomer = new Newcomer(player) { BeforeTap = LookAtHand, PressesInstead = Press };
        newcomer.FollowUntil(IsFirstFightUnderWay);
        player.Wait(FirstBlows);
        TryKeysInTheFirstFight();
        CloseTheWindowMidFight();

        newcomer.PlayTutorial();
        CloseTheSummonsByEscape();
        LeaveAHerosPageByEscape();
        for (var visits = 0; !firsts.ContainsKey(SecondWin) && visits < MostVisits; visits++)
        {
            newcomer.Farm();
        }

        Check(firsts.ContainsKey(SecondWin), $"Area 2 was not won in {MostVisits} visits.");

        GoBackByEscape();
        Check(purchases.Count > 0, "No purchase that takes no question was met.");
        return faults;
    }

    public void Report(TextWriter output)
    {
        output.WriteLine("Game minutes (played; on the clock, with the hours away):");
        foreach (var moment in (string[])[FirstWin, SecondWin, FirstItem, FirstPassive])
        {
            output.WriteLine(firsts.TryGetValue(moment, out var at)
                ? Invariant($"  {moment,-20} {at.Played / 60,6:0.0}  {at.Clock / 60,7:0.0}")
                : $"  {moment,-20} none yet");
        }

        output.WriteLine(Invariant($"  {"end of the run",-20} {played / 60,6:0.0}  {(player.Host.Clock.GetUtcNow() - started).TotalMinutes,7:0.0}"));
        output.WriteLine("Purchases double-clicked:");
        purchases.ForEach(purchase => output.WriteLine($"  {purchase}"));
        output.WriteLine($"Screenshots: {shots} in {folder}");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static bool IsInArena => GameController.Instance.SceneController is SceneControllerArenaDefend;

    private bool IsFirstFightUnderWay() =>
        IsInArena && ArenaDriver.Arena.CurrentArea is { State: ADArea.AreaState.Active } area
        && new ArenaDriver(player).Enemies.Count > 0 && area.ADAreaData.Area == 1;

    private void NoteFirsts()
    {
        played += player.FrameTime.TotalSeconds;
        var data = player.Game.PlayerData;

        // What is found reaches the free things first; the heroes come with their own.
        Note(FirstItem, data.OwnedFreeWearableItems.Count > 0);
        Note(FirstPassive, data.OwnedFreePassiveAbilities.Count > 0);
        if (IsInArena)
        {
            Note(FirstWin, ArenaDriver.AreaNumbered(1).State == ADArea.AreaState.Won);
            Note(SecondWin, ArenaDriver.AreaNumbered(2).State == ADArea.AreaState.Won);
        }

        void Note(string moment, bool hasCome)
        {
            if (hasCome && !firsts.ContainsKey(moment))
            {
                firsts[moment] = (played, (player.Host.Clock.GetUtcNow() - started).TotalSeconds);
            }
        }
    }

    private void Check(bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add(fault);
            Shoot("fault");
        }
    }

    /// <summary>Takes the window's picture, and counts text that does not fit in it as a fault.</summary>
    private void Shoot(string moment)
    {
        var name = Invariant($"{++shots:00}-{moment}");
        window.Photograph(player.Scene, Path.Combine(folder, name + ".png"));
        foreach (var label in player.Scene.Query<Label>().ToList().Where(label => label.Enabled && label.Overflows))
        {
            faults.Add($"{name}: \"{label.Text}\" does not fit {label.Object.Path}.");
        }
    }
}
