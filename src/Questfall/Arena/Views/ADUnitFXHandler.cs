using Questfall.Arena.Controllers;
using Questfall.Arena.Effects;
using Questfall.ArenaUI;
using Questfall.Units;

namespace Questfall.Arena.Views;

/// <summary>A unit's view in battle: its entrance, info plate, swings, flinches and death, and the effects and texts on it.</summary>
public sealed partial class ADUnitFXHandler : UnitFXHandler
{
    private const int Unsorted = int.MinValue;

    private SceneControllerArenaDefend arena = null!;

    /// <summary>What this unit's blows show on their targets.</summary>
    [Authored]
    public SceneObject? AttackFX { get; set; }

    /// <summary>Lies at the feet of the hero that the hero bar shows.</summary>
    [Authored]
    public SpriteRenderer? SelectionRing { get; set; }

    public ADUnitController ADUnitController => (ADUnitController)UnitController;

    /// <summary>The order that the unit's spot gave it, to go back to after it has been lifted.</summary>
    public int InitialSortingOrderIndex { get; private set; } = Unsorted;

    /// <summary>The next free order above the unit and its bars.</summary>
    public int CurrentLastSortingOrderIndex { get; private set; } = Unsorted;

    private SceneObject FXParent => arena.GetRuntimeParent(SceneControllerBase.RuntimeParentType.FX);

    /// <summary>Effects are drawn for a blow from the left. On a boss they grow, though less than the boss does.</summary>
    private Vector2 EffectScale => new Vector2(FacesLeft ? 1 : -1, 1) * float.Lerp(1, ScaleMultiplicator, 0.6f);

    public override void Init(UnitController controller)
    {
        base.Init(controller);
        startingPos = Object.Position;
        InitialSortingOrderIndex = CurrentLastSortingOrderIndex = Unsorted;
        controller.Lifetime.OnEnd(LeaveBattle);
        spawning = StartRoutine(SpawnUnit());
    }

    public override int SetSortingLayers(SortingLayer layer, int startAtIndex, bool incrementChildren)
    {
        if (InitialSortingOrderIndex == Unsorted)
        {
            InitialSortingOrderIndex = startAtIndex;
        }

        // The ring lies on the ground, under every figure and under a gravestone.
        SelectionRing?.SortingLayer = Engine.Graphics.SortingLayer.Foreground;
        SelectionRing?.SortingOrder = 0;
        var barsStart = base.SetSortingLayers(layer, startAtIndex, incrementChildren) + 1;
        return CurrentLastSortingOrderIndex = plate?.SetSortingLayers(barsStart) ?? barsStart;
    }

    public void ShowSelectionRing(bool shown) => SelectionRing?.Object.SetActive(shown);

    /// <summary>Plays a pooled copy of <paramref name="fx"/> at its place on the unit.</summary>
    public GameFX StartGameFX(GameFX fx)
    {
        var position = fx.SpawnPosition switch
        {
            GameFX.FXSpawnPosition.Bottom => MeshPositionBottom,
            GameFX.FXSpawnPosition.Center => CenterBone.Position,
            GameFX.FXSpawnPosition.Head => (HeadBoneTransform ?? CenterBone).Position,
            _ => fx.CustomPosition,
        };
        var started = Pool.Instantiate(fx.Object, fx.IsCustomPosition ? FXParent : Object, position, fx.Object.LocalRotation).Get<GameFX>();
        started.Object.LocalScale = fx.IsCustomPosition ? Vector2.One : EffectScale;
        started.SetSortingLayers(Math.Max(CurrentLastSortingOrderIndex, 0), incrementChildren: true);
        started.StartFX();
        return started;
    }

    protected override void OnCreated()
    {
        if (!StaysIn(QuestfallGame.ArenaScene))
        {
            return;
        }

        base.OnCreated();
        if (AttackFX is null)
        {
            throw new InvalidOperationException("Attach hit effects go!");
        }

        arena = SceneControllerArenaDefend.Current;
        CustomDeathDelay = Math.Max(CustomDeathDelay, 0);
        BoneAnimator.EventReached.Add(OnClipEvent);
    }

    protected override void OnDeactivated() => Tween.CancelAll(Object);

    /// <summary>Plays an effect that stays where it starts and outlasts the unit.</summary>
    private GameFX PlayLooseFX(SceneObject template, Vector2 position)
    {
        var fx = Pool.Instantiate(template, FXParent, position).Get<GameFX>();
        fx.Object.LocalScale = EffectScale;
        fx.StartLoose();
        return fx;
    }

    /// <summary>Leaves the figure bare for the next unit that the pool gives it to.</summary>
    private void LeaveBattle()
    {
        StopAllRoutines();
        Tween.CancelAll(Object);
        HidePlate();
        ShowSelectionRing(false);
        awaitedHits.Clear();
        unitIsSpawning = false;
        foreach (var fx in Object.Query<GameFX>().IncludingHidden().ToList())
        {
            fx.DespawnFX();
        }
    }
}
