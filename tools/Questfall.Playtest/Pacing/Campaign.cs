using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Playtest.Driving;
using Questfall.Playtest.Hosting;
using Questfall.Shell.Persistence;
using Questfall.Units;

namespace Questfall.Playtest.Pacing;

/// <summary>A sensible player's way from a new game to the last area, in three visits a day.</summary>
internal sealed partial class Campaign
{
    private const int MaxRevives = 3;
    private const int TopAbilityLevel = 60;

    private static readonly TimeSpan GiveUpAfter = TimeSpan.FromDays(42);

    /// <summary>Noon, evening and the next morning.</summary>
    private static readonly int[] HoursBetweenVisits = [7, 12, 5];

    /// <summary>For reading and tapping, before each of the tutorial's two battles.</summary>
    private static readonly TimeSpan Lesson = TimeSpan.FromMinutes(4);

    private readonly GamePlayer player;
    private readonly Chronicle chronicle;
    private readonly Recruiter recruiter = new();
    private readonly DateTime start = Time.UtcNow;
    private readonly List<ADArea> areas = ArenaDriver.RealAreas;

    private Campaign(GamePlayer player, Chronicle chronicle)
    {
        this.player = player;
        this.chronicle = chronicle;
    }

    private static PlayerData Owned => GameController.Instance.PlayerData;

    private static List<Hero> FreeHeroes => [.. Owned.OwnedHeroes.Where(hero => hero.Occupation == Hero.HeroOccupation.Free)];

    /// <summary>Enough for every slot, and a few to choose from.</summary>
    private int HeroesWanted => areas.Sum(area => LineUps.OpenSlots(area).Count) + 2;

    /// <summary>The free heroes who are not among the best, who will be needed to fill the next area.</summary>
    private List<Hero> Spares
    {
        get
        {
            var spots = BattleLine.BackToFront.Sum((Frontier ?? areas[^1]).ADAreaData.GetHeroSpotCount);
            return [.. FreeHeroes.Except(Owned.OwnedHeroes.OrderByDescending(hero => hero.Level).Take(spots))];
        }
    }

    private TimeSpan Elapsed => Time.UtcNow - start;

    /// <summary>The first area that has never been won.</summary>
    private ADArea? Frontier => areas.ElementAtOrDefault(chronicle.Conquests.Count);

    public static GamePlayer NewGame(int seed) =>
        new(new() { FirstScene = QuestfallGame.ArenaScene, Seed = seed }) { FrameTime = Expedition.FrameTime };

    public static void Play(Chronicle chronicle)
    {
        using var player = NewGame(chronicle.Seed);
        new Campaign(player, chronicle).Play();
    }

    private void Play()
    {
        FollowTutorial();
        var nextVisit = TimeSpan.Zero;
        for (var visit = 0; (Frontier is not null || chronicle.Level60 is null) && Elapsed < GiveUpAfter; visit++)
        {
            nextVisit += TimeSpan.FromHours(HoursBetweenVisits[visit % HoursBetweenVisits.Length]);
            LetPass(nextVisit - Elapsed);
            Visit();
        }

        areas.ForEach(Collect);
        chronicle.Heroes = Owned.OwnedHeroes.Count;
        chronicle.Invocations = recruiter.Invocations;
    }

    /// <summary>The frames afterwards let the game's own clock, and the invocations, catch up.</summary>
    private void LetPass(TimeSpan time)
    {
        player.Sleep(time);
        player.Wait(2);
    }

    private void FollowTutorial()
    {
        var (woods, marsh) = (areas[0], areas[1]);
        LetPass(Lesson);
        recruiter.AcceptFinn();
        if (!Fight(woods, casts: false))
        {
            throw new PlaytestException("A new Finn cannot win the first area.");
        }

        LetPass(Lesson);
        recruiter.AcceptHealer();
        woods.AreaProgressInfo.AddAccumulatedMoney(marsh.GoldCostToUnlock - woods.AreaProgressInfo.AccumulatedMoney.Amount);
        Collect(woods);
        PushOn();
        recruiter.SummonUpTo(HeroesWanted);
        ManWonAreas();
    }

    private void Visit()
    {
        CollectWhatIsDue();
        if (Owned.OwnedHeroes.Any(hero => hero.Level >= TopAbilityLevel))
        {
            chronicle.Level60 ??= Elapsed;
        }

        if (Frontier is { } next)
        {
            Buy(next);
        }

        recruiter.SummonUpTo(HeroesWanted);
        recruiter.Invoke(Spares);
        PushOn();
        ManWonAreas();
    }
}
