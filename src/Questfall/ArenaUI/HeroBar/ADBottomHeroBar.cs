using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Engine.Input;
using Questfall.Units;

namespace Questfall.ArenaUI.HeroBar;

/// <summary>The bar under the battle. It shows the hero that the player tapped last, and has the buttons for its abilities.</summary>
public sealed partial class ADBottomHeroBar : Component
{
    private const char FillManaKey = '1';

    private SceneControllerArenaDefend arena = null!;
    private Lifetime? showing;
    private ADBottomHeroBarButton? currentTargetModeButton;

    /// <summary>In the order of the hero's active slots after the basic attack.</summary>
    [Authored]
    public required List<ADBottomHeroBarButton> Slots { get; init; }

    [Authored]
    public required Label HeroName { get; init; }

    [Authored]
    public required Label HeroLevel { get; init; }

    [Authored]
    public required Image FaceImage { get; init; }

    /// <summary>Asks for a target while any button is in target mode.</summary>
    [Authored]
    public required SceneObject TargetModeText { get; init; }

    /// <summary>Stands in for the hero while the bar is empty.</summary>
    [Authored]
    public required Label Prompt { get; init; }

    /// <summary>The hero on the bar; null while it is empty.</summary>
    public ADUnitController? ADUnitController { get; private set; }

    private bool AreaFarms => arena.CurrentArea is { State: ADArea.AreaState.IdleFarming };

    /// <summary>Shows a hero, unless the area farms or the tap on the hero has just picked it as a target.</summary>
    public void AssignHero(ADUnitController controller)
    {
        if (AreaFarms || ResetCurrentTargetButton())
        {
            return;
        }

        ADUnitController = controller;
        showing = Lifetime.Nested().EndWith(controller.Lifetime);
        var hero = (Hero)controller.Unit;

        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i].AssignAbility(hero.ActiveAbilities[i + 1]);
        }

        Prompt.Object.SetActive(false);
        HeroName.Text = hero.Name;
        HeroLevel.Text = $"Level: {hero.Level}";
        FaceImage.Sprite = hero.FaceIllustrationSprite;
        FaceImage.Enabled = true;
        controller.ADUnitFXHandler.ShowSelectionRing(true);
        showing.OnEnd(() => controller.ADUnitFXHandler.ShowSelectionRing(false));

        ShowValues(hero, showing);
        ShowBuffs(controller, showing);

        // A new level may have opened a slot.
        showing.Listen<CustomEvents.IntEventArgs>(h => hero.LevelUp += h, h => hero.LevelUp -= h, (_, _) => AssignHero(controller));
    }

    public void Wipe()
    {
        showing?.End();
        ADUnitController = null;
        currentTargetModeButton = null;
        HeroName.Text = HeroLevel.Text = "";
        FaceImage.Enabled = false;
        Prompt.Object.SetActive(true);
        SetValueBarsShown(false);
        RemoveBuffSlots();
        foreach (var button in Slots)
        {
            button.Wipe();
        }
    }

    /// <summary>Settles a tap on a hero or the ground: target mode ends, and the bar empties unless the tap picked a target.</summary>
    /// <returns>True when the tap picked a target.</returns>
    public bool ResetCurrentTargetButton()
    {
        if (ADUnitController is null)
        {
            return false;
        }

        var pickedTarget = currentTargetModeButton is { CurrentState: ADBottomHeroBarButton.State.Queued };
        EndTargetMode();
        if (!pickedTarget)
        {
            Wipe();
        }

        return pickedTarget;
    }

    protected override void OnCreated()
    {
        arena = SceneControllerArenaDefend.Current;
        foreach (var (position, button) in Slots.Index())
        {
            button.Init(this, position + 1, TargetModeText);
            Lifetime.Listen(h => button.AbilityClicked += h, h => button.AbilityClicked -= h, (_, _) => TrackTargetMode(button));
        }

        Lifetime.Listen(arena.WorldBackgroundClickCatcher.OnClick, () => ResetCurrentTargetButton());
        Lifetime.Listen<CustomEvents.ADUnitControllerEventArgs>(
            h => arena.HeroSelected += h, h => arena.HeroSelected -= h, (_, e) => AssignHero(e.ADUnitController));
        Lifetime.Listen<CustomEvents.ADStageEventArgs>(h => arena.StageEnded += h, h => arena.StageEnded -= h, (_, _) => EndTargetMode());
        Lifetime.Listen<CustomEvents.ADAreaEventArgs>(h => arena.AreaLeft += h, h => arena.AreaLeft -= h, (_, _) => Wipe());
        Wipe();
    }

    protected override void OnActivated() =>
        Prompt.Text = AreaFarms ? "Your heroes are farming on their own." : "Tap a hero to use their abilities.";

    protected override void OnFrame()
    {
        if (ADUnitController is null || !Application.Current.Host.IsEditor || !Keys.WasPressed(FillManaKey))
        {
            return;
        }

        foreach (var hero in ADUnitController.OwnTeam.UnitsWithSpawnpoint.Keys)
        {
            hero.Mana = hero.MaxMana;
        }

        Log.Info("Maxed out mana on all heroes");
    }

    private void TrackTargetMode(ADBottomHeroBarButton clicked)
    {
        if (currentTargetModeButton != clicked)
        {
            EndTargetMode();
        }

        if (clicked.CurrentState == ADBottomHeroBarButton.State.TargetMode)
        {
            currentTargetModeButton = clicked;
        }
    }

    private void EndTargetMode()
    {
        currentTargetModeButton?.OnStopTargetingMode();
        currentTargetModeButton = null;
    }
}
