/*
 * Finds one label under each currency board when created, then on the first frame ties each to its
 * purse, so that the formatted amount is rewritten whenever the purse reports a change.
 */
using Questfall.Foundation.Widgets;

namespace Questfall.Shell.Interface;

/// <summary>Keeps the three currency boards below it in step with the player's purses.</summary>
public sealed class CurrencyBoardsLabels : Component
{
    private EventSetTextSimple moneyText = null!;
    private EventSetTextSimple shardsText = null!;
    private EventSetTextSimple gemsText = null!;

    protected override void OnCreated() =>
        (moneyText, shardsText, gemsText) = (LabelOf("board money"), LabelOf("board shards"), LabelOf("board gems"));

    protected override void OnFirstFrame()
    {
        var player = GameController.Instance.PlayerData;
        Follow(player.Gold, moneyText);
        Follow(player.Shards, shardsText);
        Follow(player.Gems, gemsText);
    }

    private EventSetTextSimple LabelOf(string board) => Object.Part(board).Query<EventSetTextSimple>().First();

    /// <summary>
    /// Shows the amount once at the start, since the event tells only of later changes. Listening
    /// through the component's Lifetime removes the handler when that ends.
    /// </summary>
    private void Follow(Currency purse, EventSetTextSimple label)
    {
        Show();
        Lifetime.Listen(h => purse.AmountChanged += h, h => purse.AmountChanged -= h, (_, _) => Show());

        void Show() => label.InsertArgsIntoText(GeneratorHelpers.FormatNumber(purse.Amount));
    }
}
