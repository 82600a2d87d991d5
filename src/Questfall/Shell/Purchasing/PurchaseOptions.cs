namespace Questfall.Shell.Purchasing;

/// <summary>Sells one thing for gold, shards or gems: three price buttons, a confirmation, and the payment.</summary>
public sealed class PurchaseOptions : Component
{
    private Lifetime? offer;

    /// <summary>Shows the prices, and sells once.</summary>
    /// <param name="subject">What the confirmation calls the thing, such as "this area".</param>
    /// <param name="price">What it costs.</param>
    /// <param name="onBought">Runs after the payment, and has to save it.</param>
    public void Offer(string subject, Price price, Action onBought)
    {
        Withdraw();
        var sale = new Sale(subject, onBought, offer = Lifetime.Nested());
        var player = GameController.Instance.PlayerData;
        Present(sale, new Payment("gold", player.Gold, price.Gold));
        Present(sale, new Payment("shards", player.Shards, price.Shards));
        Present(sale, new Payment("gems", player.Gems, price.Gems));
    }

    /// <summary>Ends the offer, so that a panel on its way out sells nothing.</summary>
    public void Withdraw() => offer?.End();

    public Button ButtonFor(string currency) => Object.Query<Button>().Named(currency).IncludingHidden().Single();

    protected override void OnDeactivated() => Withdraw();

    private static void Ask(Sale sale, Payment payment)
    {
        if (!payment.IsAffordable)
            return;

        var rest = GeneratorHelpers.FormatNumber(payment.Purse.Amount - payment.Cost);
        GameController.Instance.GlobalGUIController.ConfirmBoxController.Ask(
            $"Are you sure you want to unlock {sale.Subject}? You will have {rest} {payment.Name} left afterwards",
            () => Complete(sale, payment));
    }

    private static void Complete(Sale sale, Payment payment)
    {
        if (sale.Offer.HasEnded || !payment.IsAffordable)
            return;

        sale.Offer.End();
        payment.Purse.Amount -= payment.Cost;
        sale.OnBought();
    }

    private void Present(Sale sale, Payment payment)
    {
        var button = ButtonFor(payment.Name);
        button.Object.Query<Label>().Named("cost tag").Single().Text = GeneratorHelpers.FormatNumber(payment.Cost);
        sale.Offer.Listen(button.OnClick, () => Ask(sale, payment));

        // Only painted: whether a button is interactable is the tutorial's business.
        PushButton.Paint(button, payment.IsAffordable ? ButtonColor.Gold : ButtonColor.Grey);
    }

    private sealed record Sale(string Subject, Action OnBought, Lifetime Offer);

    private sealed record Payment(string Name, Currency Purse, double Cost)
    {
        public bool IsAffordable => Purse.Amount >= Cost;
    }
}
