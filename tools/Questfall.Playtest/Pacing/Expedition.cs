using Questfall.Arena.Areas;
using Questfall.Arena.Formation;
using Questfall.Arena.Stages;
using Questfall.Playtest.Driving;
using Questfall.Units;

namespace Questfall.Playtest.Pacing;

/// <summary>How one run through an area went.</summary>
/// <param name="Finds">What its defeats find on average.</param>
internal sealed record Expedition(bool IsWon, int Revives, TimeSpan Length, Finds Finds)
{
    private const double SecondsOfPatience = 600;

    /// <summary>Coarse, so that weeks of battles take a minute. It slows both sides alike.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(0.1);

    /// <summary>Plays an area from its first stage. Winners stay to farm it; losers retreat.</summary>
    public static Expedition Play(GamePlayer player, int areaNumber, LineUpEntry[] lineUp, int maxRevives, bool casts = true)
    {
        var start = Time.UtcNow;
        var driver = new ArenaDriver(player) { Patience = SecondsOfPatience };
        driver.EachFrame = casts ? new Spellcaster(driver).Act : null;

        var area = driver.Enter(areaNumber, lineUp);
        var defeats = 0;
        area.Visit.Listen<CustomEvents.ADStageEventArgs>(
            h => area.StageEnded += h,
            h => area.StageEnded -= h,
            (_, ended) => defeats += ended.Stage.State == ADStage.StageState.Defeated ? 1 : 0);

        // Each stage, and each try of it, brings a team of enemies of its own.
        var finds = default(Finds);
        CountDefeats(area.EnemyTeam);
        area.Visit.Listen<CustomEvents.ADStageEventArgs>(h => area.StageLoaded += h, h => area.StageLoaded -= h, (_, _) => CountDefeats(area.EnemyTeam));

        var isWon = driver.PlayToEnd(maxRevives);
        area.CloseArea(isWon ? ADArea.AreaState.IdleFarming : ADArea.AreaState.Free);
        return new Expedition(isWon, defeats, Time.UtcNow - start, finds);

        void CountDefeats(ArenaTeam enemies) => area.Visit.Listen<CustomEvents.UnitEventArgs>(
            h => enemies.UnitDied += h, h => enemies.UnitDied -= h, (_, died) => finds += Finds.Of(((Enemy)died.Unit).EnemyTemplate!));
    }
}
