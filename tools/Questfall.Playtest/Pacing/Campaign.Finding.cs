using Questfall.Events.Guiding;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Playtest.Pacing;

// When the player first sees a thing that fell: in battle, or among the loot that an area hands over.
internal sealed partial class Campaign
{
    private void NoteFinds()
    {
        List<IGameItem> seen = [.. areas.SelectMany(area => area.AreaProgressInfo.AccumulatedLoot), .. FirstFinds.Held(Owned)];

        if (seen.Any(thing => thing is WearableItem))
        {
            chronicle.FirstItem ??= Elapsed;
        }

        if (seen.Any(thing => thing is PassiveAbility))
        {
            chronicle.FirstPassive ??= Elapsed;
        }
    }
}
