using Questfall.Arena.Areas;
using Questfall.Units;

namespace Questfall.ArenaUI.StageMenu;

// What the area has gathered so far.
public sealed partial class ADGameMenuController
{
    /// <summary>By lookup ID. A slot keeps its place for the whole visit.</summary>
    private readonly Dictionary<string, SlotView> itemsSoFar = [];

    private Label moneyText = null!;
    private Label shardsText = null!;
    private Label gemsText = null!;
    private SceneObject lootSlotTemplate = null!;
    private SceneObject noLootNote = null!;

    private static string Gained(Currency currency) => "+" + GeneratorHelpers.FormatNumber(currency.Amount);

    private void FindLootDisplay()
    {
        (moneyText, shardsText, gemsText) = (BoardLabel("money"), BoardLabel("shards"), BoardLabel("gems"));
        lootSlotTemplate = GameMenuPanel.Part("item slot").Hidden();
        noLootNote = GameMenuPanel.Part("no loot note");

        Label BoardLabel(string currency) => GameMenuPanel.Part("currency boards").Part(currency).FirstPart<Label>();
    }

    /// <summary>Experience is the last thing that a kill credits, so the rest is there by then.</summary>
    private void FollowLoot(ADArea area)
    {
        var exp = area.AreaProgressInfo.AccumulatedExp;
        area.Visit.Listen(h => exp.AmountChanged += h, h => exp.AmountChanged -= h, (_, _) =>
        {
            if (CurrentState != State.ClosedPanel)
                AddDroppedGoodsToPanel();
        });
    }

    private void AddDroppedGoodsToPanel()
    {
        var progress = Area.AreaProgressInfo;
        moneyText.Text = Gained(progress.AccumulatedMoney);
        shardsText.Text = Gained(progress.AccumulatedShards);
        gemsText.Text = Gained(progress.AccumulatedGems);

        foreach (var (item, count) in ItemStack.Of(progress.AccumulatedLoot))
        {
            if (!itemsSoFar.TryGetValue(item.LookupID, out var slot))
                slot = itemsSoFar[item.LookupID] = Pool.Append(lootSlotTemplate).Get<SlotView>();

            slot.Show(item, count);
        }

        noLootNote.SetActive(itemsSoFar.Count == 0);
    }

    private void RemoveLootSlots()
    {
        foreach (var slot in itemsSoFar.Values)
            Pool.Despawn(slot.Object);
        itemsSoFar.Clear();
    }
}
