/*
 * Play starts a game and recruits a company, and FightAll sends parts of it through twenty
 * battles. Fight draws the stage, levels, outfits and frame length, and runs stages through
 * FightStage, where a Referee checks every frame. After each battle CompareWithSave saves the
 * heroes, loads them again and requires both to match. The draws come from the run's generator, so
 * adding or moving one changes the battles after it.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Stages;
using Questfall.Playtest.Driving;
using Questfall.Shell.Persistence;
using Questfall.Units;

namespace Questfall.Playtest.Soaking.Battles;

/// <summary>
/// One company of heroes fights battle after battle, in ever other teams and outfits, and must come out of each unmarked.
/// </summary>
public sealed class RandomBattles(Run run, GamePlayer player)
{
    private const int BattlesPerRun = 20;
    private const int CompanySize = 12;

    /// <summary>A battle that is still being fought after this many seconds is broken off.</summary>
    private const double LongestBattle = 120;

    /// <summary>
    /// Repeats serve as weights: 0.1 is drawn three times in nine, a sixtieth once.
    /// </summary>
    private static readonly IReadOnlyList<double> FrameSeconds = [1 / 60.0, 0.05, 0.1, 0.1, 0.1, 0.15, 0.15, 0.25, 0.25];

    private readonly Random random = run.Random;
    private readonly Riches riches = new(run.Random);
    private readonly ArenaDriver arena = new(player);

    public static void Play(Run run)
    {
        using var player = new GamePlayer(run.NewGame(QuestfallGame.ArenaScene));
        new RandomBattles(run, player).FightAll();
    }

    private void FightAll()
    {
        for (var i = 0; i < CompanySize; i++)
        {
            riches.AddHero(level: 1);
        }

        for (var i = 0; i < BattlesPerRun; i++)
        {
            var area = random.Pick(ArenaDriver.RealAreas);
            // The upper bound is exclusive: one time in three it asks for 1 to 12 heroes,
            // otherwise for 1 to 5.
            var lineUp = riches.LineUp(area, random.Next(1, random.OneIn(3) ? CompanySize + 1 : 6));
            Fight(area, lineUp);
            CompareWithSave([.. lineUp.Select(entry => entry.Hero)]);
            run.Tally.Add("battles");
        }
    }

    private void Fight(ADArea area, LineUpEntry[] lineUp)
    {
        var stage = random.Pick(area.AllAreaStageTemplates);
        area.Unlock();
        // Has to come before the enemy level is read, which takes CurrentStage for granted.
        area.SetStage(stage);

        // Mostly a match for the enemies, since a walkover shows little.
        var enemyLevel = area.CurrentStage!.Waves.SelectMany(wave => wave.EnemiesWithSpawnInfo.Keys).Max(enemy => enemy.Level);
        // Against enemies of level 40 this gives 20 to about 48, and half of the draws fall below
        // 31, because Magnitude spreads evenly over ratios.
        var level = random.OneIn(5) ? random.Next(Hero.MinMaxLevel.Max) : (int)(enemyLevel * random.Magnitude(0.5, 1.2));
        foreach (var (hero, _) in lineUp)
        {
            // Set, not earned: what was gathered toward the old level's next could be beyond what a lower level holds.
            hero.StartOverAtFirstLevel();
            // Level 2 with a draw of -3 would give -1, hence the floor of 1.
            hero.Level = Math.Max(1, level + random.Next(-3, 4));
            riches.Outfit(hero);
        }

        player.FrameTime = TimeSpan.FromSeconds(random.Pick(FrameSeconds));
        run.Note($"{lineUp.Length} heroes of level {level} in area {area.ADAreaData.Area}, stage {stage.Stage}");
        ArenaDriver.Arena.StartArea(area, lineUp);
        // FightStage stands first so that it runs on every pass. A stage broken off ends the
        // battle; after a finished one, the team goes on one time in three unless the area is won.
        while (FightStage() && random.OneIn(3) && area.State != ADArea.AreaState.Won)
        {
            player.Wait(random.Magnitude(0.01, 5));
            run.Note($"going on from a stage that is {arena.Stage.State}");
            if (arena.Stage.State == ADStage.StageState.Won)
            {
                area.ContinueToNextStage();
            }
            else
            {
                area.ReviveHeroes();
            }
        }

        player.Wait(random.Magnitude(0.01, 3));
        // Reached in mid-fight too, when FightStage has given up, so closing an area under attack
        // gets tried as well.
        area.CloseArea(ADArea.AreaState.Free);
        player.Step(2);
    }

    /// <returns>Whether it came to an end.</returns>
    private bool FightStage()
    {
        var referee = new Referee(arena);
        // One stage in ten gets a limit of 0.1 to 20 seconds, so that some are left early.
        var limit = random.OneIn(10) ? random.Magnitude(0.1, 20) : LongestBattle;
        // Counts game time by frame length, not real time: at 0.25 s a frame, two minutes are 480
        // steps.
        for (var seconds = 0.0; arena.Stage.State == ADStage.StageState.InProgress; seconds += player.FrameTime.TotalSeconds)
        {
            if (seconds > limit)
            {
                // The exact comparison holds, as limit is either the constant itself or at most
                // 20.
                run.Tally.Add(limit == LongestBattle ? "stages still dealing damage after two minutes" : "stages left in mid-fight");
                return false;
            }

            // Scaling by frame length keeps it near two tries a second: a chance of 1 in 30 at 60
            // frames a second, and 1 in 2 at 0.25 s a frame.
            if (random.NextDouble() < 2 * player.FrameTime.TotalSeconds)
            {
                Cast(random.Pick(arena.Heroes));
            }

            player.Step();
            referee.Look();
        }

        run.Tally.Add(arena.Stage.State == ADStage.StageState.Won ? "stages won" : "stages lost");
        return true;
    }

    private void Cast(ADHeroController hero)
    {
        var ability = hero.Hero.ActiveAbilities[random.Next(1, hero.Hero.ActiveAbilities.Length)];
        if (ability.IsBlank || hero.IsDown || !hero.HasSpawned || hero.ActionQueueProcessor.IsQueued(ability.LookupID))
        {
            return;
        }

        // Short battles would otherwise never see the dear abilities.
        if (random.OneIn(2))
        {
            hero.Hero.Mana = hero.Hero.MaxMana;
        }

        if (ability.Targetable)
        {
            var first = ability.InstructionQueue[0];
            // Where the instruction names no candidates of its own, the targetable enemies stand
            // in.
            var targets = first.GetTargets(int.MaxValue) ?? [.. arena.Enemies.Where(enemy => enemy.Targetable)];
            // Pick would fail on an empty list.
            if (targets.Count == 0)
            {
                return;
            }

            first.SetTargets([random.Pick(targets)]);
        }

        // Cost and cooldown aren't looked at above, so only what the queue accepts is counted.
        if (hero.EnqueueAbility(ability))
        {
            run.Tally.Add("abilities cast");
        }
    }

    private static void CompareWithSave(List<Hero> heroes)
    {
        MassHeroSaverLoader.Save(heroes);
        // Zip pairs by position, so the loaded heroes have to come back in the order in which they
        // were listed.
        foreach (var (hero, fresh) in heroes.Zip(MassHeroSaverLoader.Load(SavedEntry.ListOf(heroes))))
        {
            foreach (var (was, expected) in HeroSheet.Of(hero).Zip(HeroSheet.Of(fresh)))
            {
                // Each entry is a pair of name and value, and Equals compares both.
                Run.Require(was.Equals(expected), $"{hero.Name} has {was} after the battle, but {expected} when freshly loaded.");
            }
        }
    }
}
