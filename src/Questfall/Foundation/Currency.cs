namespace Questfall.Foundation;

/// <summary>A named amount that announces its changes: a purse, an area's loot, a unit's total damage.</summary>
public sealed class Currency(string name, bool isUnique, double startAmount)
{
    private double amount = startAmount;

    public event EventHandler? AmountChanged;

    public string Name { get; set; } = name;

    /// <summary>Whether the generators' jobs may know only one currency of this name.</summary>
    public bool NameIsUnique { get; set; } = isUnique;

    /// <summary>Whether a generator's job collects into it.</summary>
    public bool IsActiveInScene { get; set; }

    /// <summary>By how much the last change moved the amount.</summary>
    public double DeltaAmount { get; private set; }

    public double Amount
    {
        get => amount;
        set
        {
            if (value == amount)
            {
                return;
            }

            DeltaAmount = value - amount;
            amount = value;
            AmountChanged?.Invoke(this, EventArgs.Empty);
        }
    }
}
