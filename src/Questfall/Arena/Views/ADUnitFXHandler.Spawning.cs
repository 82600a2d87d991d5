using Questfall.Arena.Effects;
using Questfall.Arena.Views.Plates;
using Questfall.Units;

namespace Questfall.Arena.Views;

// The unit's entrance, and its info plate.
public sealed partial class ADUnitFXHandler
{
    private const float BossSize = 2;
    private const float PlateGap = 0.15f;

    private Routine? spawning;
    private GameFX? spawnFX;
    private UnitInfoPlate? plate;
    private bool unitIsSpawning;

    /// <summary>Raised when the unit stands on its spot, ready to fight.</summary>
    public event EventHandler? UnitSpawned;

    /// <summary>Replaces the spawn effect of the unit's element.</summary>
    [Authored]
    public SceneObject? CustomSpawnFX { get; set; }

    /// <summary>Above 0, replaces the spawn delay of the unit's element.</summary>
    [Authored]
    public float CustomSpawnDelay { get; set; } = float.NegativeInfinity;

    private float SizeInBattle => UnitController.Unit is Enemy { IsBoss: true } ? BossSize : 1;

    /// <summary>The lower edge of the unit's plate; far above it while the unit has none.</summary>
    public float PlateBottom => plate?.Box.Min.Y ?? float.PositiveInfinity;

    /// <summary>Hides the figure behind its spawn effect, then reveals it.</summary>
    public IEnumerable<Wait> SpawnUnit()
    {
        unitIsSpawning = true;
        ShowModel(false);

        var row = GameController.Instance.HeroFXDatabase.For(UnitController.Unit.UnitElement);
        spawnFX = PlayLooseFX(CustomSpawnFX ?? row.SpawnFXModel.Object, Object.Position);
        spawnFX.Object.LocalScale = new Vector2(SizeInBattle);

        yield return Wait.Seconds(CustomSpawnDelay > 0 ? CustomSpawnDelay : row.SpawnDelay);
        StartRoutine(EndSpawning(destroyFX: false));
    }

    /// <summary>Reveals the unit now, whatever is left of its spawn delay.</summary>
    public IEnumerable<Wait> EndSpawning(bool destroyFX)
    {
        spawning?.Stop();
        if (!unitIsSpawning)
        {
            yield break;
        }

        unitIsSpawning = false;
        if (destroyFX)
        {
            spawnFX?.DespawnFX();
        }
        else
        {
            spawnFX?.FinishInRealTime();
        }

        ShowModel(true);
        SetScaleMultiplicator(SizeInBattle);
        StartIdleAnimation();
        yield return Wait.EndOfFrame;

        BoneAnimator.Stop();
        CalculateBoundsPositions();
        ShowPlate();

        var controller = ADUnitController;
        controller.Lifetime.Listen(h => controller.UnitDying += h, h => controller.UnitDying -= h, (_, _) => HidePlate());
        controller.Lifetime.Listen(h => controller.UnitRevived += h, h => controller.UnitRevived -= h, OnUnitRevived);
        controller.Targetable = true;
        UnitSpawned?.Invoke(this, EventArgs.Empty);
    }

    private void OnUnitRevived(object? sender, EventArgs e)
    {
        Fade(Color.White, 0);
        ShowPlate();
    }

    private void ShowPlate()
    {
        HidePlate();
        var unit = UnitController.Unit;
        var position = new Vector2(MeshPositionBottom.X, MeshPositionTop.Y + PlateGap);
        plate = Pool.Instantiate(arena.ADDefaultResources.UIInfoModelFor(unit), Object, position).Get<UnitInfoPlate>();
        plate.Show(unit, Texts.Space);
        SetSortingLayers(SortingLayer.Foreground, InitialSortingOrderIndex, incrementChildren: true);
    }

    private void HidePlate()
    {
        if (plate is null)
        {
            return;
        }

        plate.Object.SetParent(arena.GetRuntimeParent(SceneControllerBase.RuntimeParentType.Other));
        Pool.Despawn(plate.Object);
        plate = null;
    }
}
