/*
 * Lists the player's free wearable items and shows the tapped one in detail. OnCreated finds the
 * widgets under the assigned root and hides the panel. OpenPanel slides it in and fills the grid,
 * and a tap on a card goes to HighlightItem, which updates the detail view and then redraws the
 * cards. The detail view itself holds the selection, and Fill reads it from there. ClosePanel
 * starts SlideOut, which empties and hides the panel once the slide is over.
 */
using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Units;
using Questfall.Units.Entities;
using Questfall.Units.Items;

namespace Questfall.HomeBase.Inventory;

/// <summary>Shows the items that no hero wears. It changes nothing, and saves nothing.</summary>
public sealed class HBPanelInventory : Component
{
    private RecyclingGrid itemSlots = null!;
    private DetailView subPanelHighlightedItem = null!;
    private SceneObject inventoryIsEmptyText = null!;
    private TweenPosition slide = null!;
    /// <summary>
    /// The latest slide-out, null before the first. OpenPanel stops it, or it would empty and hide
    /// a panel that was reopened in the middle of the slide.
    /// </summary>
    private Routine? closing;

    [Authored]
    public RectObject PanelInventory { get; set; } = null!;

    public void OpenPanel()
    {
        closing?.Stop();
        PanelInventory.SetActive(true);
        slide.Tween(true);
        ShowItemList();
    }

    public void ClosePanel(bool initialLoadingCall)
    {
        HighlightItem(null);
        if (initialLoadingCall)
        {
            PanelInventory.SetActive(false);
        }
        else if (closing is not { IsRunning: true })
        {
            closing = StartRoutine(SlideOut());
        }
    }

    public void ShowItemList()
    {
        itemSlots.Show(ItemStack.Of(GameController.Instance.PlayerData.OwnedFreeWearableItems), Fill, stack => HighlightItem(stack.Item));
        inventoryIsEmptyText.SetActive(itemSlots.Count == 0);
    }

    public void HighlightItem(IGameItem? item)
    {
        (item as WearableItem)?.Init(NewMannequin());
        // Goes before the refresh, because Fill compares each card with the item that the detail
        // view holds.
        subPanelHighlightedItem.Show(item);
        itemSlots.Refresh();
    }

    protected override void OnCreated()
    {
        if (PanelInventory is null)
        {
            throw new InvalidOperationException("Assign stuff");
        }

        itemSlots = PanelInventory.FirstPart<RecyclingGrid>();
        subPanelHighlightedItem = PanelInventory.FirstPart<DetailView>();
        inventoryIsEmptyText = PanelInventory.Part("Title Inventory is Empty");
        slide = PanelInventory.FirstPart<TweenPosition>();
        // Comes after the lookups, because closing clears the detail view and refreshes the grid
        // even on this first call.
        ClosePanel(initialLoadingCall: true);
    }

    /// <summary>A description takes its numbers from a wearer: this one is of the lowest level and rarity, and belongs to nobody.</summary>
    private static Hero NewMannequin() => new Hero(GameController.Instance.HeroDatabase.HeroTemplates[0])
        .With(hero => hero.Setup(Hero.MinMaxRarity.Min, Hero.MinMaxLevel.Min, uid: ""));

    private void Fill(RectObject card, ItemStack stack)
    {
        card.Query<SlotView>().Single().Show(stack.Item, stack.Count);
        card.FirstPart<SelectionGlow>().SetActive(stack.Item == subPanelHighlightedItem.Item);
    }

    private IEnumerable<Wait> SlideOut()
    {
        yield return Wait.For(slide.Played(false));
        // Cleared once more, since a card may have been tapped while the panel slid out.
        HighlightItem(null);
        itemSlots.Clear();
        PanelInventory.SetActive(false);
    }
}
