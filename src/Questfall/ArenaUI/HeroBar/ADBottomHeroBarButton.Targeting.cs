using Questfall.Arena.Controllers;
using Questfall.Arena.Views;
using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.ArenaUI.HeroBar;

// Target mode: the world goes dark but for the units that the ability may be used on, and a tap on one of them picks it.
public sealed partial class ADBottomHeroBarButton
{
    private SceneObject targetModeText = null!;
    private List<ADUnitController> validTargets = [];
    private Lifetime? targeting;

    [Authored]
    public required CornerWalk TargetModeParticles { get; init; }

    /// <summary>Whether it waits for a target. It goes on waiting when a loss of mana changes its state.</summary>
    public bool IsTargeting => targeting is { HasEnded: false };

    public void OnStopTargetingMode()
    {
        targeting?.End();
        TrySetState(StateByMana, force: true);
    }

    public void SetTargetModeVisuals(bool value)
    {
        targetModeText.SetActive(value);
        TargetModeParticles.SetRunning(value);
    }

    private bool FindTargets(ADAbility ability)
    {
        validTargets = ability.InstructionQueue[0].GetChoosableTargets();
        return validTargets.Count > 0;
    }

    private void ArmTargets()
    {
        var mode = targeting = showing.Nested();
        var blackout = Caster.Area.SceneController.WorldBlackoutSprite;
        blackout.Color = Palette.TargetModeShade;
        blackout.Object.SetActive(true);
        mode.OnEnd(() => blackout.Object.SetActive(false));
        SetTargetModeVisuals(true);
        mode.OnEnd(() => SetTargetModeVisuals(false));
        ShowReadiness();
        foreach (var target in validTargets)
        {
            Arm(target, blackout.SortingOrder, mode);
        }
    }

    private void Arm(ADUnitController target, int blackoutOrder, Lifetime mode)
    {
        // A target that falls is let go at once, before the pool can give its figure to another unit.
        var armed = mode.Nested().EndWith(target.Lifetime);
        var view = target.ADUnitFXHandler;
        SortFrom(blackoutOrder);
        armed.OnEnd(() => SortFrom(0));
        armed.Listen(h => target.UnitClicked += h, h => target.UnitClicked -= h, (_, _) => Pick(target));
        armed.Listen(h => target.UnitDying += h, h => target.UnitDying -= h, (_, _) =>
        {
            armed.End();
            validTargets.Remove(target);
            if (validTargets.Count == 0)
            {
                OnStopTargetingMode();
            }
        });

        void SortFrom(int order) =>
            view.SetSortingLayers(UnitFXHandler.SortingLayer.Foreground, order + view.InitialSortingOrderIndex, incrementChildren: true);
    }

    private void Pick(ADUnitController target)
    {
        // An earlier order may have started meanwhile, and keeps its own target.
        if (IsReady)
        {
            Ability!.InstructionQueue[0].SetTargets([target]);
            TryQueueAbility();
        }

        // A tap on a hero goes on to the bar, which ends target mode itself.
        if (target.Unit is Enemy)
        {
            OnStopTargetingMode();
        }
    }
}
