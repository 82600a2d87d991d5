using Questfall.Shell.Purchasing;
using Questfall.Units.Templates;

namespace Questfall.HomeBase.Summoning;

// Buying heroes, and the saved count of those bought.
public sealed partial class HBPanelUnitCreationController
{
    /// <summary>In place of a rarity: leaves it to the summon.</summary>
    public const int RolledRarity = int.MinValue;

    private const string GoldCounterTag = "unitsSummoned_LQ";
    private const string GemCounterTag = "unitsSummoned_HQ";

    /// <summary>The heroes bought with gold so far, which sets the gold prices.</summary>
    public int TotalAmountOfLQSummoned { get; private set; }

    public int TotalAmountOfHQSummoned { get; private set; }

    public IReadOnlyDictionary<int, double> GetLQSummonCosts() => SummonPrices.Gold(TotalAmountOfLQSummoned);

    public IReadOnlyDictionary<int, double> GetHQSummonCosts() => SummonPrices.Gems;

    /// <summary>Summons for gold, if the purse allows it. The player owns the heroes when this returns.</summary>
    /// <param name="amount">1, 5 or 10.</param>
    /// <param name="customRarity">The rarity of them all.</param>
    /// <param name="eligbleUnits">Who may come; without any, every hero's first form.</param>
    /// <param name="highlightFirstHero">Whether the first of them is previewed, rather than the last.</param>
    public void TryCreateLQHero(
        int amount, int customRarity = RolledRarity, IEnumerable<HeroTemplate>? eligbleUnits = null, bool highlightFirstHero = false)
    {
        if (TryBuy(Payment.Gold(GetLQSummonCosts()[amount]), amount, eligbleUnits) is not { } picks)
        {
            return;
        }

        Summon(picks, SummonRolls.GoldRarity, customRarity, highlightFirstHero);
        TotalAmountOfLQSummoned += amount;
        Save();
        ResetLQButtonsToDefault();
    }

    /// <summary>As <see cref="TryCreateLQHero"/>, for gems.</summary>
    public void TryCreateHQHero(
        int amount, int customRarity = RolledRarity, IEnumerable<HeroTemplate>? eligbleUnits = null, bool highlightFirstHero = false)
    {
        if (TryBuy(Payment.Gems(GetHQSummonCosts()[amount]), amount, eligbleUnits) is not { } picks)
        {
            return;
        }

        Summon(picks, SummonRolls.GemRarity, customRarity, highlightFirstHero);
        TotalAmountOfHQSummoned += amount;
        Save();
        ResetHQButtonsToDefault();
    }

    public List<HeroTemplate> GetNewHeroTemplates(IEnumerable<HeroTemplate> eligbleUnits, int count) =>
        SummonRolls.Pick([.. eligbleUnits], count);

    public void Save() => SaveLoadController.Instance.SaveValuesWithWriter(
        writer =>
        {
            writer.Write(GemCounterTag, TotalAmountOfHQSummoned);
            writer.Write(GoldCounterTag, TotalAmountOfLQSummoned);
        },
        encrypt: true);

    public void Load()
    {
        SaveLoadController.Instance.LoadValuesWithReader(reader =>
        {
            TotalAmountOfHQSummoned = reader.ReadOr(GemCounterTag, 0);
            TotalAmountOfLQSummoned = reader.ReadOr(GoldCounterTag, 0);
        });
        goldBoard.Follow(Game.PlayerData.Gold);
        gemBoard.Follow(Game.PlayerData.Gems);
        ResetLQButtonsToDefault();
        ResetHQButtonsToDefault();
    }

    /// <summary>Picks before it pays, so that a summon to which nobody can come costs nothing.</summary>
    private List<HeroTemplate>? TryBuy(Payment payment, int amount, IEnumerable<HeroTemplate>? eligible)
    {
        if (payment.Cost > payment.Purse.Amount)
        {
            return null;
        }

        var picks = GetNewHeroTemplates(eligible?.ToList() is { Count: > 0 } given ? given : DefaultChoice(amount), amount);
        return picks.Count > 0 && payment.TryPayAtOnce() ? picks : null;
    }

    /// <summary>A single summon never repeats the hero who came last.</summary>
    private IEnumerable<HeroTemplate> DefaultChoice(int amount)
    {
        var latest = NewHeroesSinceOpened is [.., var card] ? card.Hero : Game.PlayerData.OwnedHeroes.LastOrDefault();
        var excluded = amount == 1 ? latest?.LookupID : null;
        return Game.HeroDatabase.Summonable.Where(template => template.LookupID != excluded);
    }

    private void Summon(List<HeroTemplate> picks, Func<int> rollRarity, int customRarity, bool highlightFirstHero)
    {
        var heroes = picks.ConvertAll(pick => new HeroToCreate(pick, rollRarity()));
        if (customRarity != RolledRarity)
        {
            heroes = heroes.ConvertAll(hero => hero with { Rarity = customRarity });
        }

        StartRoutine(GiveHeroesAddToResultSubPanel(heroes, highlightFirstHero));
    }
}
