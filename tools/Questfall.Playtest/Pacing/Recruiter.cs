using Questfall.Events.Guiding;
using Questfall.HomeBase.Disassembly;
using Questfall.HomeBase.Invoking;
using Questfall.HomeBase.Summoning;
using Questfall.Units;
using Questfall.Units.Templates;
using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Playtest.Pacing;

/// <summary>The player's business in the home base: summoning, invoking and disassembling.</summary>
internal sealed class Recruiter
{
    /// <summary>No hero and no invocation is worth more than this share of the purse.</summary>
    private const double PocketMoney = 0.1;

    private const int InvokesFromLevel = 20;

    /// <summary>From this rarity on a hero is left to level up, or the later areas would never be manned.</summary>
    private const int InvokesBelowRarity = 9;

    private const int ShardsWorthAHero = 500;

    private int summoned;

    public int Invocations { get; private set; }

    private static GameController Game => GameController.Instance;

    private static Currency Gold => Game.PlayerData.Gold;

    private static List<HeroTemplate> Summonable => Game.HeroDatabase.Summonable;

    private double Price => SummonPrices.Gold(summoned)[1];

    /// <summary>The tutorial's first gift.</summary>
    public Hero AcceptFinn() => AcceptGift(Summonable.FindAll(hero => hero.LookupID == "Finn_1"), rarity: 1, "Fury");

    /// <summary>The tutorial's second gift.</summary>
    public Hero AcceptHealer() => AcceptGift(Summonable.FindAll(hero => hero.Role == UnitType.Healer), rarity: 10, "Vitalize");

    public void SummonUpTo(int heroes)
    {
        var owned = Game.PlayerData.OwnedHeroes;
        while (owned.Count < heroes && Price <= Gold.Amount * PocketMoney)
        {
            // The tutorial sees to it that the third hero is a tank.
            var eligible = Summonable.FindAll(hero => owned.Count == 2 ? hero.Role == UnitType.Tank : hero.LookupID != owned[^1].LookupID);
            Summon(eligible, SummonRolls.GoldRarity());
        }
    }

    /// <summary>Invokes at most a third of them at a time, so that the areas stay manned.</summary>
    public void Invoke(IReadOnlyCollection<Hero> spares)
    {
        var ripe = spares.Where(hero => hero is { Level: >= InvokesFromLevel, Rarity: < InvokesBelowRarity });
        foreach (var hero in ripe.OrderByDescending(hero => hero.Level).Take((spares.Count + 2) / 3))
        {
            if (InvocationPrices.Gold(hero) <= Gold.Amount * PocketMoney && Game.HeroInvokeHandler.TryBuyInvocation(hero))
            {
                Invocations++;
            }
        }
    }

    /// <summary>Gives up the weakest hero that yields a good many shards, if there is one.</summary>
    public static void TradeForShards(IEnumerable<Hero> spares)
    {
        var worthIt = spares.Where(hero => HBPanelUnitDisassembleController.ShardsFor(hero) >= ShardsWorthAHero);
        if (worthIt.MinBy(hero => hero.Level) is not { } hero)
        {
            return;
        }

        Outfitter.TakeItemsOff(hero);
        HBPanelUnitDisassembleController.Disassemble([hero]);
    }

    private Hero AcceptGift(List<HeroTemplate> eligible, int rarity, string abilityID)
    {
        Gold.Amount += Price;
        var hero = Summon(eligible, rarity);
        GiftHeroes.Teach(hero, abilityID);
        return hero;
    }

    private Hero Summon(List<HeroTemplate> eligible, int rarity)
    {
        Gold.Amount -= Price;
        summoned++;
        return Game.CreateAddNewHero(SummonRolls.Pick(eligible, 1)[0].LookupID, rarity);
    }
}
