using Questfall.Foundation.Taps;
using Questfall.HomeBase;
using Questfall.HomeBase.Summoning;
using Questfall.Units.Templates;

namespace Questfall.Events.Guiding;

/// <summary>The tutorial's steps in the village. From the first to the end of the visit, the player can only follow them.</summary>
public sealed class HomeBaseGuide : Guide
{
    private readonly SceneControllerHomeBase village = SceneControllerHomeBase.Current;

    public HomeBaseGuide(GameEvent script)
        : base(script)
    {
        village.SceneGUIController.UICanvas.ExactPart<SceneObject>("side buttons").SetActive(false);
        HoldPlayer();

        // An empty list allows every building, and a press may have begun before the player was held.
        AllowedCatchers.Add(village.WorldBackgroundClickCatcher);
    }

    private static List<ClickCatcher> AllowedCatchers => InputController.Instance.OnlyAllowTheseClickCatchers;

    /// <summary>The button with which the player summons a gift.</summary>
    public Button GiftButton => Panel.SummonLQButtons[1];

    private HBPanelUnitCreationController Panel => village.HBPanelUnitCreationController;

    /// <summary>Highlights the summoning spot until the player opens its panel, whose buttons are then off.</summary>
    public Wait OpenSummonPanel() => Wait.For(LeadIntoPanel());

    /// <summary>Highlights the gold button for one hero, and pays for its tap, which summons that hero with that ability.</summary>
    public Wait SummonGift(HeroTemplate hero, int rarity, string abilityID) => Wait.For(GiveSummon(hero, rarity, abilityID));

    public void CloseSummonPanel()
    {
        EnablePanelButtons(true);
        Panel.ClosePanel(initialLoadingCall: false);
    }

    /// <summary>Highlights the way to the arena, for as long as the scene lasts.</summary>
    public void LeadToArena()
    {
        var gate = village.Object.Query<SpriteMask>().IncludingHidden()
            .Where(mask => mask.Object.Parent!.Name.Contains("goto arena defend", StringComparison.OrdinalIgnoreCase)).Single();
        var catcher = gate.Object.Parent!.FirstPart<ClickCatcher>();
        catcher.OnClick.Set(village.OnGotoArenaDefend);
        HighlightInWorld(catcher, gate);
    }

    private void HighlightInWorld(ClickCatcher catcher, SpriteMask mask)
    {
        village.WorldBlackoutSprite.Object.SetActive(true);
        mask.Object.SetActive(true);
        AllowedCatchers.Add(catcher);
        ReleasePlayer();
    }

    private IEnumerable<Wait> LeadIntoPanel()
    {
        var spot = Panel.InteractableClickCatcher;
        var mask = spot.Object.Parent!.FirstPart<SpriteMask>();
        HighlightInWorld(spot, mask);
        yield return Next(spot.OnClick);

        AllowedCatchers.Remove(spot);
        mask.Object.SetActive(false);
        village.WorldBlackoutSprite.Object.SetActive(false);
        EnablePanelButtons(false);
        HoldPlayer();
    }

    private IEnumerable<Wait> GiveSummon(HeroTemplate hero, int rarity, string abilityID)
    {
        var button = GiftButton;
        button.OnClick.Clear();
        button.Enabled = true;
        Highlight(button.Object);
        yield return PointAt(button);

        button.Enabled = false;
        HoldPlayer();
        EndHighlight();
        Game.PlayerData.Gold.Amount += Panel.GetLQSummonCosts()[1];
        Panel.TryCreateLQHero(1, rarity, [hero], highlightFirstHero: true);
        GiftHeroes.Teach(GiftHeroes.Owned(hero.LookupID) ?? throw new InvalidOperationException("????"), abilityID);
    }

    private void EnablePanelButtons(bool value)
    {
        foreach (var button in Panel.SummonLQButtons.Values.Concat(Panel.SummonHQButtons.Values).Append(Panel.CloseButtonSummon))
        {
            button.Enabled = value;
        }
    }
}
