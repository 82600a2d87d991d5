namespace Questfall.Shell.Purchasing;

/// <summary>A cost, and the purse that it is to come from.</summary>
/// <param name="Name">What a question calls the currency.</param>
/// <param name="Purse">The purse that pays.</param>
/// <param name="Cost">How much it pays.</param>
public sealed record Payment(string Name, Currency Purse, double Cost)
{
    private bool IsAffordable => Purse.Amount >= Cost;

    public static Payment Gold(double cost) => new("gold", GameController.Instance.PlayerData.Gold, cost);

    public static Payment Shards(double cost) => new("shards", GameController.Instance.PlayerData.Shards, cost);

    public static Payment Gems(double cost) => new("gems", GameController.Instance.PlayerData.Gems, cost);

    /// <summary>Puts the question, with what would be left. While the purse falls short, nothing is asked.</summary>
    public void Ask(string question, Action onConfirm)
    {
        if (!IsAffordable)
        {
            return;
        }

        var rest = GeneratorHelpers.FormatNumber(Purse.Amount - Cost);
        GameController.Instance.GlobalGUIController.ConfirmBoxController.Ask(
            $"{question} You will have {rest} {Name} left afterwards", onConfirm);
    }

    /// <summary>Takes the cost, if the purse holds it. Saving is left to whoever hands over the goods.</summary>
    public bool TryPay()
    {
        if (!IsAffordable)
        {
            return false;
        }

        Purse.Amount -= Cost;
        return true;
    }

    /// <summary>
    /// As <see cref="TryPay"/>, for a press that buys without a question. The button that paid then takes one press at a time:
    /// a double click buys once, and the press after it meets the new price.
    /// </summary>
    public bool TryPayAtOnce()
    {
        if (!TryPay())
        {
            return false;
        }

        Button.Clicking?.Rest();
        return true;
    }
}
