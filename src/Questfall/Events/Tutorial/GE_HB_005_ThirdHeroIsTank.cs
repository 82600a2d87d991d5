/*
 * Waits for the second hero, then replaces the click handlers of two summon buttons so that either
 * one yields the same tank, and restores them once it is owned.
 */
using Questfall.Events.Guiding;
using Questfall.HomeBase;
using Questfall.Units;
using static Questfall.Units.Templates.UnitTemplate;

namespace Questfall.Events.Tutorial;

/// <summary>Without a word, makes the third hero that the player pays for a tank.</summary>
public sealed class GE_HB_005_ThirdHeroIsTank : GameEvent
{
    public override IEnumerable<Wait> StartFullGameEvent()
    {
        var panel = SceneControllerHomeBase.Current.HBPanelUnitCreationController;
        yield return Wait.Until(() => GameController.Instance.PlayerData.OwnedHeroes.Count == 2);

        // Drawn once, so that both buttons and the wait below mean the same unit.
        var tank = GiftHeroes.Draw(UnitType.Tank);
        panel.SummonLQButtons[1].OnClick.Set(() => panel.TryCreateLQHero(1, eligbleUnits: [tank], highlightFirstHero: true));
        panel.SummonHQButtons[1].OnClick.Set(() =>
        {
            panel.TryCreateHQHero(1, eligbleUnits: [tank], highlightFirstHero: true);
            // The attempt may create no hero, so the ability is taught only if the tank is there.
            if (GiftHeroes.Owned(tank.LookupID) is { } hero)
            {
                GiftHeroes.Teach(hero, NamedContent.TankAbility);
            }
        });
        yield return Wait.Until(() => GiftHeroes.Owned(tank.LookupID) is not null);

        // Both are reset whichever was used, or later summons would still offer only this tank.
        panel.ResetLQButtonsToDefault();
        panel.ResetHQButtonsToDefault();
        this.Finish();
    }
}
