using Questfall.Foundation.Tweening;

namespace Questfall.HomeBase.Summoning;

/// <summary>The summon buttons of one currency, beside that currency's purse.</summary>
public sealed class SummonBoard
{
    private readonly Label purseLabel;
    private readonly Lifetime owner;
    private Lifetime? following;

    public SummonBoard(SceneObject board, Lifetime owner)
    {
        this.owner = owner;
        purseLabel = board.Part("currency board").FirstPart<Label>();
        Buttons = SummonPrices.Amounts.ToDictionary(amount => amount, amount => board.Part<Button>($"button summon {amount}x"));
        foreach (var button in Buttons.Values)
        {
            SqueezeOnPress(button);
        }
    }

    /// <summary>By the number of heroes that each summons.</summary>
    public IReadOnlyDictionary<int, Button> Buttons { get; }

    /// <summary>Shows this purse from now on.</summary>
    public void Follow(Currency purse)
    {
        following?.End();
        following = owner.Nested();
        following.Listen(h => purse.AmountChanged += h, h => purse.AmountChanged -= h, (_, _) => ShowAmount());
        ShowAmount();

        void ShowAmount() => purseLabel.Text = GeneratorHelpers.FormatNumber(purse.Amount);
    }

    /// <summary>Shows the prices, and makes <paramref name="summon"/> all that the buttons do.</summary>
    public void Offer(IReadOnlyDictionary<int, double> prices, Currency purse, Action<int> summon)
    {
        foreach (var (amount, button) in Buttons)
        {
            button.OnClick.Set(() => summon(amount));
            button.Object.Get<PriceTag>().Show(prices[amount], purse);
        }
    }

    private void SqueezeOnPress(Button button)
    {
        var (trigger, squeeze) = (button.Object.Get<PointerTrigger>(), button.Object.Get<TweenScale>());
        var isSqueezed = false;
        owner.Listen(trigger.PointerDown, () => Squeeze(button.Enabled && !button.IsResting));

        // Also for a button that its own click has switched off, or it would stay small.
        owner.Listen(trigger.PointerUp, () => Squeeze(false));

        void Squeeze(bool value)
        {
            if (value != isSqueezed)
            {
                squeeze.Scale(isSqueezed = value);
            }
        }
    }
}
