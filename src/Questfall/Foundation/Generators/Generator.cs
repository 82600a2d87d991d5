namespace Questfall.Foundation.Generators;

/// <summary>A producer that is bought up level by level at rising prices, and works through a queue of jobs in turn.</summary>
public partial class Generator : Component
{
    [Authored]
    public double BaseCost { get; set; } = 1;

    [Authored]
    public double BaseCPT { get; set; } = 1;

    /// <summary>By how much each level multiplies the price of the next.</summary>
    [Authored]
    public virtual double Coefficient { get; set; } = 1.07f;

    [Authored]
    public virtual double CPTMultiplier { get; set; } = 1;

    /// <summary>Currency per tick at the current level. Setting it sets the production of one level.</summary>
    public virtual double CPT
    {
        get => BaseCPT * Math.Max(CurrentLevel, 1) * CPTMultiplier;
        set => BaseCPT = value;
    }

    /// <summary>Produced and not yet collected.</summary>
    public double Stash { get; set; }

    public int CurrentLevel { get; set; }

    public int AmountOwned
    {
        get => CurrentLevel;
        set => CurrentLevel = value;
    }

    public Signal OnUpgradePurchased { get; } = new();

    public Signal OnClickTap { get; } = new();

    public Signal OnReleased { get; } = new();

    private static GeneratorController Clock => GeneratorController.Instance;

    public virtual double GetSingleCost() => BaseCost * Math.Pow(Coefficient, CurrentLevel + 1);

    public virtual double GetPurchaseCost(int amount) =>
        amount <= 1 ? GetSingleCost() :
        Coefficient == 1 ? GetSingleCost() * amount :
        GetSingleCost() * (Math.Pow(Coefficient, amount) - 1) / (Coefficient - 1);

    public int GetMaxNumberOfAffordableBuildings(Currency currency)
    {
        var singles = currency.Amount / GetSingleCost();
        if (singles < 1)
        {
            return 0;
        }

        return (int)(Coefficient == 1 ? singles : Math.Log((Coefficient - 1) * singles + 1, Coefficient));
    }

    /// <param name="currencyToUse">The clock's default currency when null.</param>
    public bool PurchaseUpgrade(Currency? currencyToUse, int amount) =>
        Upgrade(Math.Max(amount, 1), currencyToUse ?? Clock.DefaultCurrency);

    public bool ForcePurchaseUpgrade(int amount) => Upgrade(amount, null);

    public void ClickTap()
    {
        OnClickTap.Invoke();
        Clock.ProcessGenerator(this, Interaction.Click);
    }

    public void Released() => OnReleased.Invoke();

    private bool Upgrade(int amount, Currency? currency)
    {
        if (!Clock.TryPurchaseUpgrade(this, amount, currency))
        {
            return false;
        }

        OnUpgradePurchased.Invoke();
        return true;
    }
}
