using Questfall.Arena.Formation;

namespace Questfall.Arena.Areas;

// The area's state, slots and formation in the save file.
public sealed partial class ADArea
{
    private string StateTag => Tag("state");

    /// <summary>The area's own tag for <paramref name="key"/> in the save file.</summary>
    public string Tag(string key) => SaveTag.Join($"area_#_{ADAreaData.Area}", key);

    /// <summary>Never called during play, so an area that the player quits in the middle of is found as it was before.</summary>
    public void Save()
    {
        if (State == AreaState.Fake)
            return;

        SaveLoadController.Instance.SaveValuesWithWriter(
            writer =>
            {
                writer.Write(StateTag, (int)State);
                foreach (var slot in SummonSlotSpawnpointStatuses)
                    writer.Write(SlotTag(slot.LineType, slot.Index), (int)slot.Status);
            },
            encrypt: true);

        if (State == AreaState.IdleFarming)
            PlayerTeam.Save();
        AreaProgressInfo.Save();
    }

    public void Load()
    {
        if (IsNamed("empty"))
        {
            SetState(AreaState.Fake);
            return;
        }

        SaveLoadController.Instance.LoadValuesWithReader(reader =>
        {
            SetState((AreaState)reader.ReadOr(StateTag, (int)AreaState.Locked));
            if (State != AreaState.Locked)
                BuildSlots((line, turn) => (HeroSummonSlotStatus.SlotStatus)reader.Read<int>(SlotTag(line, SlotOrder[turn])));
        });

        if (State == AreaState.IdleFarming)
            PlayerTeam.Load();
        AreaProgressInfo.Load();
    }

    private string SlotTag(BattleLine.LineType line, int index) => $"area_#_{ADAreaData.Area}_SPStatus_{(int)line}_{index}";
}
