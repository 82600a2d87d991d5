/*
 * Copies the area's accumulated money, shards, gems and items into the menu. FindLootDisplay
 * caches the labels and slots first, and FollowLoot then subscribes on each area entry. OpenPanel
 * refreshes the display too, which covers whatever was gathered while the menu was closed.
 */
using Questfall.Arena.Areas;

namespace Questfall.ArenaUI.StageMenu;

// What the area has gathered so far.
public sealed partial class ADGameMenuController
{
    private Label moneyText = null!;
    private Label shardsText = null!;
    private Label gemsText = null!;
    private LootSlots itemsSoFar = null!;

    private static string Gained(Currency currency) => "+" + GeneratorHelpers.FormatNumber(currency.Amount);

    private void FindLootDisplay()
    {
        (moneyText, shardsText, gemsText) = (BoardLabel("money"), BoardLabel("shards"), BoardLabel("gems"));
        // This slot stays hidden and serves as the pattern from which Pool appends the visible
        // ones.
        var lootSlotTemplate = GameMenuPanel.Part("item slot").Hidden();
        itemsSoFar = new(_ => Pool.Append(lootSlotTemplate), GameMenuPanel.Part("no loot note"));

        Label BoardLabel(string currency) => GameMenuPanel.Part("currency boards").Part(currency).FirstPart<Label>();
    }

    /// <summary>Experience is the last thing that a kill credits, so the rest is there by then.</summary>
    private void FollowLoot(ADArea area)
    {
        var exp = area.AreaProgressInfo.AccumulatedExp;
        // Tied to the area's Visit, not to the controller's Lifetime, because every area entered
        // is followed through its own progress.
        area.Visit.Listen(h => exp.AmountChanged += h, h => exp.AmountChanged -= h, (_, _) =>
        {
            if (CurrentState != State.ClosedPanel)
            {
                AddDroppedGoodsToPanel();
            }
        });
    }

    private void AddDroppedGoodsToPanel()
    {
        var progress = Area.AreaProgressInfo;
        moneyText.Text = Gained(progress.AccumulatedMoney);
        shardsText.Text = Gained(progress.AccumulatedShards);
        gemsText.Text = Gained(progress.AccumulatedGems);
        itemsSoFar.Show(progress.AccumulatedLoot);
    }
}
