using Questfall.Arena.Areas;
using Questfall.Arena.Progress;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Playtest.Pacing;

// When the player first sees a thing that fell, in battle or among the loot that an area hands over, and how many things the
// first hour's defeats find on average.
internal sealed partial class Campaign
{
    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    /// <summary>The items and passives that the player has: in store, worn and learnt.</summary>
    private static IEnumerable<IGameItem> Held =>
    [
        .. Owned.OwnedFreeWearableItems,
        .. Owned.OwnedFreePassiveAbilities,
        .. Owned.OwnedHeroes.SelectMany(hero => hero.EquippedItems),
        .. Owned.OwnedHeroes.SelectMany(hero => hero.PassiveAbilities).Where(passive => !passive.IsBlank),
    ];

    private void NoteFinds()
    {
        List<IGameItem> seen = [.. areas.SelectMany(area => area.AreaProgressInfo.AccumulatedLoot), .. Held];

        if (seen.Any(thing => thing is WearableItem))
        {
            chronicle.FirstItem ??= Elapsed;
        }

        if (seen.Any(thing => thing is PassiveAbility))
        {
            chronicle.FirstPassive ??= Elapsed;
        }
    }

    /// <summary>A won run that ends in the first hour counts whole; a lost one leaves its loot behind.</summary>
    private void ExpectInBattle(Expedition run)
    {
        if (Elapsed <= FirstHour)
        {
            chronicle.FirstHourFinds += run.Finds;
        }
    }

    /// <summary>The share of the farming that fell in the first hour, at the pace of the area's idle runs.</summary>
    private void ExpectWhileAway(ADArea area, DateTime since)
    {
        var inFirstHour = Min(Time.UtcNow, start + FirstHour) - Max(since, start);
        if (inFirstHour <= TimeSpan.Zero)
        {
            return;
        }

        var round = area.AreaProgressInfo.StageClearInfos.Sum(stage => stage.StageClearDuration * ADAreaProgressInfo.RunFactor);
        chronicle.FirstHourFinds += Finds.OfRound(area) * (inFirstHour.TotalSeconds / round);
    }

    private static DateTime Min(DateTime one, DateTime other) => one < other ? one : other;

    private static DateTime Max(DateTime one, DateTime other) => one > other ? one : other;
}
