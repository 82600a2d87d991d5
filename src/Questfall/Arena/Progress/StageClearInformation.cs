using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Stages;
using Questfall.Units;
using Questfall.Units.Entities;

namespace Questfall.Arena.Progress;

/// <summary>How long the heroes took to win one stage, which sets the pace at which they farm it.</summary>
public sealed class StageClearInformation(ADArea area, StageTemplateBase template) : ISavableDeletable
{
    /// <summary>Stands in for a clear time that could not be measured because the clock was set back meanwhile.</summary>
    private const double FallbackDuration = 60;

    private const string StartTimeKey = "startTime";
    private const string DurationKey = "cDur";
    private const string AmountKey = "cAmt";

    private Enemy[]? roster;
    private Dictionary<ADHeroController, double> heroesWithDamageDone = [];
    private Lifetime? playedRun;

    public ADArea Area { get; } = area;

    /// <summary>A run of the stage that is never played. Its enemies are made only for an area that farms.</summary>
    public ADStage Stage => field ??= new ADStage(Area, template);

    public int StageNumber => template.Stage;

    /// <summary>The enemies that every idle run of the stage defeats.</summary>
    public ReadOnlySpan<Enemy> Roster => roster ??= [.. Stage.Waves.SelectMany(wave => wave.EnemiesWithSpawnInfo.Keys)];

    public DateTimePauseAdjusted? StartTime { get; private set; }

    /// <summary>Seconds, not counting pauses.</summary>
    public double StageClearDuration { get; set; }

    public int CompletedStageAmount { get; private set; }

    /// <summary>The damage that each hero has dealt since the stage was last started.</summary>
    public IReadOnlyDictionary<ADHeroController, double> HeroesWithDamageDone => heroesWithDamageDone;

    public void StageStarted(ADStage played)
    {
        if (Area.State == ADArea.AreaState.IdleFarming)
        {
            return;
        }

        StartTime = DateTimePauseAdjusted.FromNow();
        heroesWithDamageDone = [];
        playedRun?.End();
        var run = playedRun = Area.Visit.Nested();
        var team = Area.PlayerTeam;

        run.Listen(h => played.StageCompleted += h, h => played.StageCompleted -= h, (_, _) => run.End());
        run.Listen<CustomEvents.UnitEventArgs>(
            h => team.UnitAddedToTeam += h, h => team.UnitAddedToTeam -= h, (_, e) => TrackDamage(e.Unit, run));
        foreach (var hero in team.UnitsWithSpawnpoint.Keys)
        {
            TrackDamage(hero, run);
        }
    }

    public void StageCompleted()
    {
        if (Area.State == ADArea.AreaState.Active && StartTime is not null)
        {
            var seconds = StartTime.SecondsElapsed();
            StageClearDuration = seconds > 0 ? seconds : FallbackDuration;
        }

        CompletedStageAmount++;
    }

    public void Save() => ForBothPrefixes((writer, prefix) =>
    {
        writer.Write(SaveTag.Join(prefix, StartTimeKey), StartTime?.Value ?? DateTime.MinValue);
        writer.Write(SaveTag.Join(prefix, DurationKey), StageClearDuration);
        writer.Write(SaveTag.Join(prefix, AmountKey), CompletedStageAmount);
    });

    public void Load() => SaveLoadController.Instance.LoadValuesWithReader(reader =>
    {
        (var start, StageClearDuration, CompletedStageAmount) = Read(reader, Area.ADAreaData, StageNumber);
        StartTime = new DateTimePauseAdjusted(start);
    });

    public void DeletePermanently() => ForBothPrefixes((writer, prefix) =>
    {
        writer.Delete(SaveTag.Join(prefix, StartTimeKey));
        writer.Delete(SaveTag.Join(prefix, DurationKey));
        writer.Delete(SaveTag.Join(prefix, AmountKey));
    });

    internal static (DateTime Start, double Duration, int Amount) Read(SaveReader reader, ADAreaData area, int stage)
    {
        var prefix = reader.TagExists(SaveTag.Join(OwnPrefix(area, stage), DurationKey)) ? OwnPrefix(area, stage) : SharedPrefix(area);
        return (
            reader.Read<DateTime>(SaveTag.Join(prefix, StartTimeKey)),
            reader.Read<double>(SaveTag.Join(prefix, DurationKey)),
            reader.Read<int>(SaveTag.Join(prefix, AmountKey)));
    }

    private static string OwnPrefix(ADAreaData area, int stage) => $"stageClearInfo_#_{area.Area}_{stage}";

    /// <summary>Older saves have only these tags, which all of an area's stages share.</summary>
    private static string SharedPrefix(ADAreaData area) => $"stageClearInfo_#_{area.Area}_ADStage";

    private void ForBothPrefixes(Action<SaveWriter, string> change) => SaveLoadController.Instance.SaveValuesWithWriter(
        writer =>
        {
            change(writer, SharedPrefix(Area.ADAreaData));
            change(writer, OwnPrefix(Area.ADAreaData, StageNumber));
        },
        encrypt: true);

    private void TrackDamage(UnitBase unit, Lifetime run)
    {
        if (unit.UnitController is not ADHeroController hero || !heroesWithDamageDone.TryAdd(hero, 0))
        {
            return;
        }

        run.Listen<CustomEvents.DoubleEventArgs>(
            h => hero.DamageDone += h, h => hero.DamageDone -= h, (_, e) => heroesWithDamageDone[hero] += e.Value);
    }
}
