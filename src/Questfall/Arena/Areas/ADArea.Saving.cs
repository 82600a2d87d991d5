using Questfall.Arena.Formation;
using Questfall.Arena.Progress;
using static Questfall.Arena.Areas.HeroSummonSlotStatus;

namespace Questfall.Arena.Areas;

// The area's state, slots and formation in the save file.
public sealed partial class ADArea
{
    /// <summary>The area's own tag for <paramref name="key"/> in the save file.</summary>
    public string Tag(string key) => Tag(ADAreaData, key);

    /// <summary>Never called during play, so an area that the player quits in the middle of is found as it was before.</summary>
    public void Save()
    {
        if (State == AreaState.Fake)
        {
            return;
        }

        SaveLoadController.Instance.SaveValuesWithWriter(
            writer =>
            {
                writer.Write(StateTag(ADAreaData), (int)State);
                foreach (var slot in SummonSlotSpawnpointStatuses)
                {
                    writer.Write(SlotTag(ADAreaData, slot.LineType, slot.Index), (int)slot.Status);
                }
            },
            encrypt: true);

        if (State == AreaState.IdleFarming)
        {
            PlayerTeam.Save();
        }

        AreaProgressInfo.Save();
    }

    public void Load()
    {
        if (IsNamed("empty"))
        {
            SetState(AreaState.Fake);
            return;
        }

        SaveLoadController.Instance.LoadValuesWithReader(reader => Read(reader, ADAreaData, this));
    }

    /// <summary>Puts the farming heroes back on their spots: all that watching them needs, and far less than their loot.</summary>
    private void LoadFormation() => SaveLoadController.Instance.LoadValuesWithReader(reader => ReadFormation(reader, ADAreaData, this));

    internal static string Tag(ADAreaData area, string key) => SaveTag.Join($"area_#_{area.Area}", key);

    /// <summary>Reads all that <see cref="Load"/> will, in any scene, and throws if some of it is missing.</summary>
    internal static void VerifySave(SaveReader reader, ADAreaData area) => Read(reader, area, owner: null);

    /// <summary>The one reading of an area's tags: into <paramref name="owner"/>, or without one only to prove the save.</summary>
    private static void Read(SaveReader reader, ADAreaData area, ADArea? owner)
    {
        var slotTags = BattleLine.BackToFront.SelectMany(line => SlotOrder.Select(index => SlotTag(area, line, index))).ToList();

        // Slots without a state are what is left of a garbled state tag, not of an area that was never bought.
        var isSaved = reader.TagExists(StateTag(area)) || slotTags.Exists(reader.TagExists);
        var state = isSaved ? (AreaState)reader.Read<int>(StateTag(area)) : AreaState.Locked;
        owner?.SetState(state);
        if (state == AreaState.Locked)
        {
            return;
        }

        var statuses = slotTags.ToDictionary(tag => tag, tag => (SlotStatus)reader.Read<int>(tag));
        owner?.BuildSlots((line, turn) => statuses[SlotTag(area, line, SlotOrder[turn])]);
        if (state != AreaState.IdleFarming)
        {
            return;
        }

        ReadFormation(reader, area, owner);
        var stages = owner?.AllAreaStageTemplates ?? ADAreaDatabase.GetAreaStageTemplates(area);
        ADAreaProgressInfo.Read(reader, area, stages, owner?.AreaProgressInfo);
    }

    private static void ReadFormation(SaveReader reader, ADAreaData area, ADArea? owner)
    {
        foreach (var line in BattleLine.BackToFront.Reverse().Where(line => area.GetHeroSpotCount(line) > 0))
        {
            var formation = BattleLine.ReadFormation(reader, area, line);
            if (owner is not null)
            {
                (owner.PlayerTeam.GetBattleLine(line) ?? throw owner.Lacks($"{line} line")).Place(formation);
            }
        }
    }

    private static string StateTag(ADAreaData area) => Tag(area, "state");

    private static string SlotTag(ADAreaData area, BattleLine.LineType line, int index) =>
        $"area_#_{area.Area}_SPStatus_{(int)line}_{index}";
}
