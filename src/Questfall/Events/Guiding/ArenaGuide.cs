using Questfall.Arena.Areas;
using Questfall.ArenaUI;
using Questfall.ArenaUI.Setup;

namespace Questfall.Events.Guiding;

/// <summary>The tutorial's steps in the arena. It starts by switching off every way out of the list of areas.</summary>
public sealed class ArenaGuide : Guide
{
    public ArenaGuide(GameEvent script)
        : base(script) => AllowNavigation(false);

    public SceneControllerArenaDefend Arena { get; } = SceneControllerArenaDefend.Current;

    public ADPanelAreaSetupController Setup => Arena.ADPanelAreaSetupController;

    public ADArea Area(int number) => Arena.AreaNumbered(number);

    /// <summary>The one part of the setup panel with that name that is shown.</summary>
    public SceneObject Part(string subpanel, string name) =>
        Setup.PanelAreaSetup.Query().Named(subpanel).Single().Query().Named(name).Single();

    /// <summary>Switches the list of areas and both back buttons on or off.</summary>
    public void AllowNavigation(bool value)
    {
        Setup.BackToBaseButton.Interactable = Setup.BackToAreaSelectButton.Interactable = value;
        foreach (var item in Setup.AllAreaSelectButtons.Values)
        {
            item.Button.Interactable = value;
        }

        // Or the area that the hand points at could be scrolled out from under it.
        Setup.AllAreaSelectButtons[1].Object.FindAbove<ScrollView>()!.Interactable = value;
    }

    /// <summary>The area's entry in the list.</summary>
    public Button AreaItem(int number) => Setup.AllAreaSelectButtons[number].Button;

    /// <summary>Has the player tap an area of the list, and nothing else while its panel comes in.</summary>
    public Wait TapArea(int number) => Wait.For(LeadIntoArea(AreaItem(number)));

    private IEnumerable<Wait> LeadIntoArea(Button item)
    {
        yield return Tap(item);
        item.Interactable = false;
        HoldPlayer();
    }
}
