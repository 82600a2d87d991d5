using Questfall.Arena.Areas;
using Questfall.Shell.Persistence;
using Questfall.Units.Abilities;
using Questfall.Units.Items;

namespace Questfall.Arena.Progress;

// The area's loot and idle progress in the save file.
public sealed partial class ADAreaProgressInfo
{
    private const string IdleTimeKey = "lastIdleCalcTime";
    private const string IdleStageKey = "lastIdleCalcStage";
    private const string CompleteTimeKey = "lastCompleteTime";
    private const string IdleBonusKey = "idleBonus";
    private const string AbilitiesKey = "accumulatedAbilitiesLookupAndUIDs";
    private const string ItemsKey = "accumulatedWearableItemsLookupAndUIDs";

    private static readonly IReadOnlyList<string> AccumulatorKeys = ["accEx", "accMon", "accSh", "accGe"];

    private bool IsFarming => Area.State == ADArea.AreaState.IdleFarming;

    private IEnumerable<(string Key, Currency Accumulator)> Accumulators =>
        AccumulatorKeys.Zip([AccumulatedExp, AccumulatedMoney, AccumulatedShards, AccumulatedGems]);

    public void Save()
    {
        var abilities = accumulatedLoot.OfType<PassiveAbility>().ToList();
        var items = accumulatedLoot.OfType<WearableItem>().ToList();

        SaveLoadController.Instance.SaveValuesWithWriter(
            writer =>
            {
                if (IsFarming)
                {
                    writer.Write(Area.Tag(IdleTimeKey), LastIdleCalcTime);
                    writer.Write(Area.Tag(IdleStageKey), LastIdleCalcedStage);
                }

                writer.Write(Area.Tag(CompleteTimeKey), LastCompleteTime);
                foreach (var (key, accumulator) in Accumulators)
                {
                    writer.Write(Area.Tag(key), accumulator.Amount);
                }

                writer.Write(Area.Tag(IdleBonusKey), IdleBonus);
                writer.Write(Area.Tag(AbilitiesKey), SavedEntry.ListOf(abilities));
                writer.Write(Area.Tag(ItemsKey), SavedEntry.ListOf(items));
            },
            encrypt: true);

        if (!IsFarming)
        {
            return;
        }

        MassAbilitySaverLoader.Save(abilities);
        MassItemSaverLoader.Save(items);
        foreach (var clearInfo in StageClearInfos)
        {
            clearInfo.Save();
        }
    }

    /// <summary>Only an area that farms keeps its progress from one run of the game to the next.</summary>
    public void Load()
    {
        if (!IsFarming)
        {
            return;
        }

        SaveLoadController.Instance.LoadValuesWithReader(reader =>
        {
            LastCompleteTime = reader.Read<DateTime>(Area.Tag(CompleteTimeKey));
            LastIdleCalcTime = reader.Read<DateTime>(Area.Tag(IdleTimeKey));
            LastIdleCalcedStage = reader.ReadOr(Area.Tag(IdleStageKey), LastIdleCalcedStage);
            foreach (var (key, accumulator) in Accumulators)
            {
                accumulator.Amount = reader.Read<double>(Area.Tag(key));
            }

            IdleBonus = reader.Read<double>(Area.Tag(IdleBonusKey));
            accumulatedLoot =
            [
                .. MassAbilitySaverLoader.Load(reader.ReadOptionalList(Area.Tag(AbilitiesKey)) ?? []).OfType<PassiveAbility>(),
                .. MassItemSaverLoader.Load(reader.ReadOptionalList(Area.Tag(ItemsKey)) ?? []),
            ];
        });

        foreach (var clearInfo in StageClearInfos)
        {
            clearInfo.Load();
        }
    }

    /// <summary>Reads what <see cref="Load"/> requires of an area that farms.</summary>
    internal static void VerifySave(SaveReader reader, ADAreaData area)
    {
        reader.Read<DateTime>(ADArea.Tag(area, CompleteTimeKey));
        reader.Read<DateTime>(ADArea.Tag(area, IdleTimeKey));
        foreach (var key in AccumulatorKeys.Append(IdleBonusKey))
        {
            reader.Read<double>(ADArea.Tag(area, key));
        }

        reader.ReadOptionalList(ADArea.Tag(area, AbilitiesKey));
        reader.ReadOptionalList(ADArea.Tag(area, ItemsKey));
        foreach (var stage in ADAreaDatabase.GetAreaStageTemplates(area))
        {
            StageClearInformation.Read(reader, area, stage.Stage);
        }
    }
}
