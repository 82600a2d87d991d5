/*
 * Two endurance trials share one method: let the game warm up, take a Footprint, carry on for much
 * longer, take another and have Compare require that little was added. Watch stays with a single
 * farming battle, while SwitchScenes travels between arena and village. Both leave the area's
 * gathered loot out of the count, and a short run goes through the same steps with smaller
 * numbers.
 */
using Questfall.Arena.Areas;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Soaking.Saves;
using Questfall.Playtest.Steps;
using Questfall.Units;

namespace Questfall.Playtest.Soaking.Endurance;

/// <summary>Leaves one game running for long, and requires that it holds no more at the end than near the start.</summary>
public static class LongStay
{
    /// <summary>
    /// At four frames a second, a day of game time takes 345,600 steps.
    /// </summary>
    private static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(0.25);

    /// <summary>A day of watching heroes farm the last area, with one of them on the hero bar.</summary>
    public static void Watch(Run run)
    {
        // The warm-up has to be a multiple of ten within the total, or the loop never takes the
        // early footprint that Compare needs.
        var (warmUp, minutes) = run.IsShort ? (20, 40) : (120, 24 * 60);
        using var player = new GamePlayer(run.NewGame(QuestfallGame.ArenaScene)) { FrameTime = LongFrame };
        var (riches, area) = (new Riches(run.Random), ArenaDriver.RealAreas[^1]);
        for (var i = 0; i < 6; i++)
        {
            riches.AddHero(level: 120);
        }

        riches.Farm(player, area, heroes: 6);
        var stages = 0;
        ArenaDriver.Arena.StageEnded += (_, _) => stages++;
        StartWatching(player, area.ADAreaData.Area);

        Footprint? early = null;
        for (var minute = 10; minute <= minutes; minute += 10)
        {
            var stagesBefore = stages;
            player.Wait(TimeSpan.FromMinutes(10).TotalSeconds);
            Draw(run);
            // At least one stage has to end in every ten minutes. A battle that had stalled would
            // hold its memory flat and pass the comparison for the wrong reason.
            Run.Require(stages > stagesBefore, $"The battle has come to a halt after {minute} minutes.");
            run.Note($"{minute} minutes watched");
            run.Tally.Add("minutes watched", 10);
            if (minute == warmUp)
            {
                early = FootprintWithoutLoot();
            }
        }

        run.Tally.Add("stages watched", stages);
        // The loot is looked up again here, so what was gathered since the early footprint is left
        // out too.
        Compare(run, early!, FootprintWithoutLoot());

        // Loot is the one thing that is meant to pile up.
        Footprint FootprintWithoutLoot() => Footprint.Of(player.App, except: area.AreaProgressInfo.AccumulatedLoot);
    }

    /// <summary>Travels back and forth by taps, and opens the panels and looks in on a farming area on every round.</summary>
    public static void SwitchScenes(Run run)
    {
        // The warm-up has to be even, since the count goes up by two.
        var (warmUp, switches) = run.IsShort ? (4, 10) : (20, 200);
        var saved = SavedGame.Rich(run, heroes: 12);
        using var player = new GamePlayer(saved.PutInto(run.NewFolder())) { FrameTime = TimeSpan.FromSeconds(0.1) };
        // First throws if no area in the save is being farmed. Only the number is kept, and the
        // loot is later read from whichever area then bears it.
        var farm = ArenaDriver.RealAreas.First(area => area.State == ADArea.AreaState.IdleFarming).ADAreaData.Area;

        Footprint? early = null;
        // A round is two switches, to the village and back, so the full run makes a hundred
        // rounds. Each has to end in the arena, where the next begins.
        for (var switched = 2; switched <= switches; switched += 2)
        {
            StartWatching(player, farm);
            player.ToggleStageMenu();
            player.LetHeroesIdle();
            player.Tap(player.Setup.BackToBaseButton);
            player.Confirm();
            LookAroundTheVillage(player);
            Draw(run);
            player.GoToArena();
            player.Settle();
            Draw(run);
            run.Tally.Add("scene switches", 2);
            run.Note($"{switched} scene switches");
            if (switched == warmUp)
            {
                early = FootprintWithoutLoot();
            }
        }

        // Taken at the same point of a round as the early one, back in the arena with everything
        // settled, so that both measure the same scene.
        Compare(run, early!, FootprintWithoutLoot());

        Footprint FootprintWithoutLoot() =>
            Footprint.Of(player.App, except: ArenaDriver.AreaNumbered(farm).AreaProgressInfo.AccumulatedLoot);
    }

    /// <summary>
    /// Expects the arena to be open and heroes to be farming the area; the last tap goes to the
    /// first of them.
    /// </summary>
    private static void StartWatching(GamePlayer player, int area)
    {
        player.Settle();
        player.OpenIdleArea(area);
        player.Tap(player.IdlePanel.GoIntoAreaButton);
        player.Wait(1.5);
        player.Tap(new ArenaDriver(player).Heroes[0]);
    }

    private static void LookAroundTheVillage(GamePlayer player)
    {
        player.Settle();
        player.OpenCircle();
        player.CloseCircle();
        player.OpenDen();
        player.CloseDen();
        // Each panel is closed before the next is opened.
        foreach (var panel in (string[])["inventory button", "disassemble button"])
        {
            player.TapAndSettle(panel);
            player.TapAndSettle("closebutton");
        }

        // Needs a hero without occupation, or First throws.
        player.Customize(player.Game.PlayerData.OwnedHeroes.First(hero => hero.Occupation == Hero.HeroOccupation.Free));
        player.TapAndSettle("closebutton");
    }

    /// <summary>Has the screen's pictures made, so that they count too. The short soak has no time for it.</summary>
    private static void Draw(Run run)
    {
        if (!run.IsShort)
        {
            // A new folder for each picture keeps the shots from overwriting one another.
            Screen.SaveScreenshot(Path.Combine(run.NewFolder(), "screen.png"), scale: 0.25f);
        }
    }

    private static void Compare(Run run, Footprint early, Footprint last)
    {
        // Both reports come before the check, so that the figures are in the tally even when it
        // fails.
        early.Report(run.Tally, "early on");
        last.Report(run.Tally, "in the end");
        last.RequireFlatSince(early);
    }
}
