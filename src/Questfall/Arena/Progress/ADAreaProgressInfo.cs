using Questfall.Arena.Areas;
using Questfall.Arena.Stages;
using Questfall.Units.Abilities;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.Arena.Progress;

/// <summary>What an area has gathered and not yet handed to the player, and how long its stages took to win.</summary>
public sealed partial class ADAreaProgressInfo : ISavable
{
    private List<IGameItem> accumulatedLoot = [];
    private SavedLoot savedLoot = new();

    public ADAreaProgressInfo(ADArea area)
    {
        Area = area;
        StageClearInfos = [.. area.AllAreaStageTemplates.Select(template => new StageClearInformation(area, template))];
        AccumulatedExp = Accumulator(nameof(AccumulatedExp));
        AccumulatedMoney = Accumulator(nameof(AccumulatedMoney));
        AccumulatedShards = Accumulator(nameof(AccumulatedShards));
        AccumulatedGems = Accumulator(nameof(AccumulatedGems));

        Currency Accumulator(string name) => new($"{name} {area.ADAreaData.Area}", isUnique: true, startAmount: 0);
    }

    public ADArea Area { get; }

    /// <summary>The stage that was started last.</summary>
    public ADStage? CurrentStage { get; private set; }

    /// <summary>The stage that was won last.</summary>
    public ADStage? LastStage { get; private set; }

    /// <summary>One for each stage, in the order of their numbers.</summary>
    public IReadOnlyList<StageClearInformation> StageClearInfos { get; }

    /// <summary>When the area was last won. The least date once its loot is collected.</summary>
    public DateTime LastCompleteTime { get; set; }

    /// <summary>Wearable items and passive abilities.</summary>
    public IReadOnlyList<IGameItem> AccumulatedLoot => accumulatedLoot;

    public Currency AccumulatedExp { get; }

    public Currency AccumulatedMoney { get; }

    public Currency AccumulatedShards { get; }

    public Currency AccumulatedGems { get; }

    public void StageStarted()
    {
        CurrentStage = Area.CurrentStage!;
        ClearInfoOf(CurrentStage).StageStarted(CurrentStage);
    }

    public void StageCompleted()
    {
        ClearInfoOf(CurrentStage!).StageCompleted();
        LastStage = CurrentStage;
    }

    public void AreaCompleted() => LastCompleteTime = GeneratorController.Instance.CachedUtcNow;

    /// <summary>Adds the whole part of a positive amount.</summary>
    public void AddAccumulatedMoney(double money)
    {
        if (money > 0)
        {
            AccumulatedMoney.Amount += Math.Truncate(money);
        }
    }

    public void AddAccumulatedExp(double exp)
    {
        if (exp > 0)
        {
            AccumulatedExp.Amount += exp;
        }
    }

    public void AddAccumulatedLoot(IEnumerable<IGameItem> loot)
    {
        foreach (var thing in loot)
        {
            accumulatedLoot.Add(thing);
            savedLoot.Add(thing);
        }
    }

    /// <summary>Hands everything to the player and the area's heroes. The idle bonus is lost.</summary>
    public void CollectLoot()
    {
        var player = GameController.Instance.PlayerData;
        PayOut(AccumulatedMoney, player.Gold);
        PayOut(AccumulatedGems, player.Gems);
        PayOut(AccumulatedShards, player.Shards);
        Area.DistributeExp(AccumulatedExp);

        foreach (var item in accumulatedLoot.OfType<WearableItem>())
        {
            player.AddFreeWearableItem(item);
        }

        foreach (var ability in accumulatedLoot.OfType<PassiveAbility>())
        {
            player.AddFreePassiveAbility(ability);
        }

        accumulatedLoot = [];
        savedLoot = new();
        IdleBonus = 0;
        LastCompleteTime = DateTime.MinValue;
    }

    private static void PayOut(Currency accumulator, Currency purse)
    {
        purse.Amount += accumulator.Amount;
        accumulator.Amount = 0;
    }

    private StageClearInformation ClearInfoOf(ADStage stage) =>
        StageClearInfos.Single(info => info.StageNumber == stage.StageTemplate.Stage);
}
