/*
 * Adds a death panel and player selection to the common unit behaviour. The panel is created
 * hidden at placement, shown by Die, hidden by Revive and given back to the pool in LeaveBattle.
 * Clicking the hero or its panel selects it for the bottom bar.
 */
using Questfall.Arena.Views;
using Questfall.Foundation.Taps;
using Questfall.Units;

namespace Questfall.Arena.Controllers;

/// <summary>A hero in battle. It attacks by itself, casts what the player orders, and keeps its spot when it falls.</summary>
public sealed class ADHeroController : ADUnitController
{
    private static readonly Vector2 DeathPanelOffset = new(0, 0.25f);

    /// <summary>
    /// Null until OnPlaced, the last step of Init, so Die, Revive and LeaveBattle need a placed
    /// hero.
    /// </summary>
    private SceneObject spawnedDeathPanel = null!;

    public Hero Hero => (Hero)Unit;

    public void AssignHeroToBottomBar() => Area.SceneController.SelectHero(this);

    public override void OnHitboxClicked()
    {
        base.OnHitboxClicked();
        AssignHeroToBottomBar();
    }

    public override void Revive()
    {
        spawnedDeathPanel.SetActive(false);
        base.Revive();
    }

    protected override void OnPlaced()
    {
        var arena = Area.SceneController;
        spawnedDeathPanel = Pool.Instantiate(
            arena.ADDefaultResources.HeroDeathPanelModel,
            arena.GetRuntimeParent(SceneControllerBase.RuntimeParentType.Heroes),
            position: Object.Position + DeathPanelOffset,
            setActive: false);
        Lifetime.Listen(spawnedDeathPanel.FirstPart<ClickCatcher>().OnClick, AssignHeroToBottomBar);

        // The Hero outlives this controller, so the handler must end with Lifetime, or a later
        // level-up would still reach this old figure.
        Lifetime.Listen<CustomEvents.IntEventArgs>(
            h => Hero.LevelUp += h,
            h => Hero.LevelUp -= h,
            (_, _) => ADUnitFXHandler.StartGameFX(arena.ADDefaultResources.LevelUpParticleModel));
    }

    protected override IEnumerable<Wait> Die()
    {
        spawnedDeathPanel.SetActive(true);
        OwnTeam.OnUnitDied(this, freeSpawnpoint: false);
        return base.Die();
    }

    protected override void LeaveBattle()
    {
        // The base call ends Lifetime, which drops the panel's click listener before the pool can
        // hand the panel to another hero.
        base.LeaveBattle();
        Pool.Despawn(spawnedDeathPanel);
    }
}
