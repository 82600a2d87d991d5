using Questfall.Shell.Persistence;
using Questfall.Shell.Purchasing;
using Questfall.Units;

namespace Questfall.HomeBase.Invoking;

/// <summary>
/// Knows which heroes are being invoked, and finishes them when their time is up. The heroes hold all that is saved, so each scene
/// makes a handler of its own.
/// </summary>
public sealed class HeroInvokeHandler
{
    /// <summary>Finishes at once whatever has ended while the game was closed.</summary>
    public HeroInvokeHandler()
    {
        InvokingHeroes =
        [
            .. Player.OwnedHeroes.Where(hero => hero.Occupation == Hero.HeroOccupation.Invoking).Select(hero => new InvokingHero(hero)),
        ];
        GameController.Instance.StartRoutine(CheckForFinishedInvocations());
    }

    /// <summary>Raised for every invocation that ends, after its record's own event.</summary>
    public Signal<Hero> HeroInvoked { get; } = new();

    public List<InvokingHero> InvokingHeroes { get; set; }

    private static PlayerData Player => GameController.Instance.PlayerData;

    /// <summary>Pays the gold and starts, if the purse allows it.</summary>
    public bool TryBuyInvocation(Hero hero)
    {
        if (!TryPay(Payment.Gold(InvocationPrices.Gold(hero))))
        {
            return false;
        }

        StartInvokeHero(hero);
        return true;
    }

    /// <summary>Pays the gems and finishes, if the purse allows it and the wait has not ended by itself.</summary>
    public bool TryBuySkip(Hero hero)
    {
        if (RecordOf(hero) is not { } record || !TryPay(Payment.Gems(InvocationPrices.SkipGems(hero))))
        {
            return false;
        }

        FinishInvokeHero(record);
        return true;
    }

    public InvokingHero? RecordOf(Hero hero) => InvokingHeroes.Find(record => record.Hero == hero);

    public InvokingHero StartInvokeHero(Hero hero)
    {
        hero.SetOccupation(Hero.HeroOccupation.Invoking);
        hero.Save();

        var record = new InvokingHero(hero);
        InvokingHeroes.Add(record);
        return record;
    }

    public void FinishInvokeHero(InvokingHero invokingHero)
    {
        var hero = invokingHero.Hero;
        hero.SetOccupation(Hero.HeroOccupation.Free);

        // The gain depends on the level, so the level goes last.
        hero.InvokeHero();
        hero.StartOverAtFirstLevel();
        hero.Save();

        InvokingHeroes.Remove(invokingHero);
        invokingHero.OnHeroInvokeFinished();
        HeroInvoked.Invoke(hero);
    }

    public IEnumerable<Wait> CheckForFinishedInvocations()
    {
        while (true)
        {
            while (InvokingHeroes.Find(static record => record.InvocationDurationLeft <= TimeSpan.Zero) is { } due)
            {
                FinishInvokeHero(due);
            }

            yield return Wait.Seconds(1);
        }
    }

    private static bool TryPay(Payment payment)
    {
        if (!payment.TryPay())
        {
            return false;
        }

        // The hero is written in this same frame, so no crash can keep one without the other.
        Player.Save();
        return true;
    }

    /// <summary>One hero's wait. It is measured from the hero's saved start, and so goes on while the game is closed.</summary>
    public sealed class InvokingHero(Hero hero)
    {
        public event EventHandler? HeroInvokeFinished;

        public Hero Hero { get; set; } = hero;

        public TimeSpan InvocationTotalDuration { get; set; } = hero.GetInvocationDuration();

        /// <summary>Below zero once the wait is over.</summary>
        public TimeSpan InvocationDurationLeft => InvocationTotalDuration - TimePassedSoFar;

        public TimeSpan TimePassedSoFar => GeneratorController.Instance.CachedUtcNow - Hero.InvocationStart;

        public void OnHeroInvokeFinished() => HeroInvokeFinished?.Invoke(this, EventArgs.Empty);
    }
}
