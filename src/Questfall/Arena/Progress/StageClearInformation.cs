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

    private static readonly SavedFields<StageClearInformation> Fields = new SavedFields<StageClearInformation>()
        .Add("startTime", info => info.StartTime?.Value ?? DateTime.MinValue, (info, start) => info.StartTime = new(start))
        .Add("cDur", info => info.StageClearDuration, (info, seconds) => info.StageClearDuration = seconds)
        .Add("cAmt", info => info.CompletedStageAmount, (info, amount) => info.CompletedStageAmount = amount);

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

    public void Save() => ForBothPrefixes((writer, tagOf) => Fields.Write(writer, tagOf, this));

    public void DeletePermanently() => ForBothPrefixes((writer, tagOf) => Fields.Delete(writer, tagOf));

    /// <summary>Reads the record into <paramref name="owner"/>, or without one only proves that the save holds it.</summary>
    internal static void Read(SaveReader reader, ADAreaData area, int stage, StageClearInformation? owner)
    {
        var own = OwnPrefix(area, stage);
        var prefix = Fields.IsAnySaved(reader, key => SaveTag.Join(own, key)) ? own : SharedPrefix(area);
        Fields.Read(reader, key => SaveTag.Join(prefix, key), owner);
    }

    private static string OwnPrefix(ADAreaData area, int stage) => $"stageClearInfo_#_{area.Area}_{stage}";

    /// <summary>Older saves have only these tags, which all of an area's stages share.</summary>
    private static string SharedPrefix(ADAreaData area) => $"stageClearInfo_#_{area.Area}_ADStage";

    private void ForBothPrefixes(Action<SaveWriter, Func<string, string>> change) => SaveLoadController.Instance.SaveValuesWithWriter(
        writer =>
        {
            foreach (var prefix in (string[])[SharedPrefix(Area.ADAreaData), OwnPrefix(Area.ADAreaData, StageNumber)])
            {
                change(writer, key => SaveTag.Join(prefix, key));
            }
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
