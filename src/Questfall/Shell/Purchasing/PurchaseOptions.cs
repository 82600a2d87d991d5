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
        var sale = offer = Lifetime.Nested();
        foreach (var payment in (Payment[])[Payment.Gold(price.Gold), Payment.Shards(price.Shards), Payment.Gems(price.Gems)])
        {
            var button = ButtonFor(payment.Name);
            button.Object.Get<PriceTag>().Show(payment.Cost, payment.Purse);
            sale.Listen(button.OnClick, () => payment.Ask($"Are you sure you want to unlock {subject}?", () => Complete(payment)));
        }

        void Complete(Payment payment)
        {
            if (sale.HasEnded || !payment.TryPay())
            {
                return;
            }

            sale.End();
            onBought();
        }
    }

    /// <summary>Ends the offer, so that a panel on its way out sells nothing.</summary>
    public void Withdraw() => offer?.End();

    public Button ButtonFor(string currency) => Object.Part<Button>(currency);

    protected override void OnDeactivated() => Withdraw();
}
