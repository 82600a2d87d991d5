using Questfall.Arena.Formation;
using Questfall.Arena.Progress;

namespace Questfall.Arena.Areas;

// The area's state, slots and formation in the save file.
public sealed partial class ADArea
{
    private const string StateKey = "state";

    private string StateTag => Tag(StateKey);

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
                writer.Write(StateTag, (int)State);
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

        SaveLoadController.Instance.LoadValuesWithReader(reader =>
        {
            SetState((AreaState)reader.ReadOr(StateTag, (int)AreaState.Locked));
            if (State != AreaState.Locked)
            {
                BuildSlots((line, turn) => (HeroSummonSlotStatus.SlotStatus)reader.Read<int>(SlotTag(ADAreaData, line, SlotOrder[turn])));
            }
        });

        if (State == AreaState.IdleFarming)
        {
            PlayerTeam.Load();
        }

        AreaProgressInfo.Load();
    }

    internal static string Tag(ADAreaData area, string key) => SaveTag.Join($"area_#_{area.Area}", key);

    /// <summary>Reads all that <see cref="Load"/> will, in any scene, and throws if some of it is missing.</summary>
    internal static void VerifySave(SaveReader reader, ADAreaData area)
    {
        var slotTags = BattleLine.BackToFront.SelectMany(line => SlotOrder.Select(index => SlotTag(area, line, index))).ToList();
        var stateTag = Tag(area, StateKey);
        var isSaved = reader.TagExists(stateTag) || slotTags.Exists(reader.TagExists);
        var state = isSaved ? (AreaState)reader.Read<int>(stateTag) : AreaState.Locked;
        if (state == AreaState.Locked)
        {
            return;
        }

        slotTags.ForEach(tag => reader.Read<int>(tag));
        if (state != AreaState.IdleFarming)
        {
            return;
        }

        foreach (var line in BattleLine.BackToFront.Where(line => area.GetHeroSpotCount(line) > 0))
        {
            BattleLine.ReadFormation(reader, area, line);
        }

        ADAreaProgressInfo.VerifySave(reader, area);
    }

    private static string SlotTag(ADAreaData area, BattleLine.LineType line, int index) =>
        $"area_#_{area.Area}_SPStatus_{(int)line}_{index}";
}
