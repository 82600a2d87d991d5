using Questfall.Arena.Areas;
using Questfall.Arena.Stages;
using Questfall.Shell.Persistence;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Arena.Progress;

// The area's loot and idle progress in the save file.
public sealed partial class ADAreaProgressInfo
{
    /// <summary>
    /// The idle stamps are written only while the area farms. Only such an area is ever loaded, and then all is read. The loot
    /// has always been written with the sums, so a save without its lists has lost them, maybe to a flipped digit of the area.
    /// </summary>
    private static readonly SavedFields<ADAreaProgressInfo> Fields = new SavedFields<ADAreaProgressInfo>()
        .Add("lastIdleCalcTime", info => info.LastIdleCalcTime, (info, time) => info.LastIdleCalcTime = time, IsFarming)

        // Older saves may lack it; the runs then start again from the first stage.
        .Add("lastIdleCalcStage", info => info.LastIdleCalcedStage, (info, stage) => info.LastIdleCalcedStage = stage, IsFarming, true)
        .Add("lastCompleteTime", info => info.LastCompleteTime, (info, time) => info.LastCompleteTime = time)
        .Add("accEx", info => info.AccumulatedExp.Amount, (info, amount) => info.AccumulatedExp.Amount = amount)
        .Add("accMon", info => info.AccumulatedMoney.Amount, (info, amount) => info.AccumulatedMoney.Amount = amount)
        .Add("accSh", info => info.AccumulatedShards.Amount, (info, amount) => info.AccumulatedShards.Amount = amount)
        .Add("accGe", info => info.AccumulatedGems.Amount, (info, amount) => info.AccumulatedGems.Amount = amount)
        .Add("idleBonus", info => info.IdleBonus, (info, bonus) => info.IdleBonus = bonus)
        .Add(
            "accumulatedAbilitiesLookupAndUIDs",
            info => info.savedLoot.Abilities,
            (info, entries) => info.Loaded(MassAbilitySaverLoader.Load(entries).OfType<PassiveAbility>()))
        .Add(
            "accumulatedWearableItemsLookupAndUIDs",
            info => info.savedLoot.Items,
            (info, entries) => info.Loaded(MassItemSaverLoader.Load(entries)));

    public void Save()
    {
        SaveLoadController.Instance.SaveValuesWithWriter(writer => Fields.Write(writer, Area.Tag, this), encrypt: true);
        if (!IsFarming(this))
        {
            return;
        }

        // An item is all in its entry. A found ability's values do not change before it is collected.
        MassAbilitySaverLoader.Save(savedLoot.Unwritten);
        savedLoot.Unwritten.Clear();
        foreach (var clearInfo in StageClearInfos)
        {
            clearInfo.Save();
        }
    }

    /// <summary>Reads the record of an area that farms into <paramref name="owner"/>, or without one only proves the save.</summary>
    /// <remarks>Only an area that farms keeps its progress from one run of the game to the next.</remarks>
    internal static void Read(SaveReader reader, ADAreaData area, IEnumerable<StageTemplateBase> stages, ADAreaProgressInfo? owner)
    {
        owner?.accumulatedLoot = [];
        owner?.savedLoot = new();
        Fields.Read(reader, key => ADArea.Tag(area, key), owner);
        foreach (var stage in stages)
        {
            StageClearInformation.Read(reader, area, stage.Stage, owner?.StageClearInfos.Single(info => info.StageNumber == stage.Stage));
        }
    }

    private static bool IsFarming(ADAreaProgressInfo info) => info.Area.State == ADArea.AreaState.IdleFarming;

    private void Loaded(IEnumerable<IGameItem> loot)
    {
        AddAccumulatedLoot(loot);
        savedLoot.Unwritten.Clear();
    }

    /// <summary>
    /// The loot's lists in the save, kept up as it is found: a full area's are 25,000 entries, and every save writes them. Only the
    /// values of the abilities found since the last save are written again.
    /// </summary>
    private sealed class SavedLoot
    {
        public List<string> Abilities { get; } = [];

        public List<string> Items { get; } = [];

        public List<PassiveAbility> Unwritten { get; } = [];

        public void Add(IGameItem thing)
        {
            if (thing is PassiveAbility ability)
            {
                Abilities.Add(ability.Entry);
                Unwritten.Add(ability);
            }
            else if (thing is WearableItem)
            {
                Items.Add(thing.Entry);
            }
        }
    }
}
