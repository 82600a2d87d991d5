using System.Text.Json.Serialization;
using Questfall.Arena.Views.Bones;
using Questfall.ArenaUI;

namespace Questfall.Arena.Effects;

/// <summary>A pooled battle effect. Content names one by its file under Data/Effects.</summary>
[JsonConverter(typeof(GameFXConverter))]
public sealed class GameFX : Component
{
    private List<SceneObject> children = [];
    private AttachToBone boneAttacher = null!;
    private ParticleController particleController = null!;
    private SceneObject home = null!;

    /// <summary>Where an effect appears.</summary>
    public enum FXSpawnPosition
    {
        Bottom,
        Center,
        Head,
        CustomWorldPosition,
    }

    /// <summary>When an effect goes away.</summary>
    public enum DespawnPoint
    {
        AfterParticlesFinished,

        /// <summary>It stays until its owner calls <see cref="DespawnFX"/>.</summary>
        AfterStatusEffect,
    }

    [Authored]
    public FXSpawnPosition SpawnPosition { get; init; }

    [Authored]
    public DespawnPoint DespawnAfter { get; init; }

    [Authored]
    public Vector2 CustomPosition { get; init; }

    public bool IsCustomPosition => SpawnPosition == FXSpawnPosition.CustomWorldPosition;

    /// <summary>Starts a freshly spawned effect. Unless it has a place of its own, it follows the unit that it lies under.</summary>
    public void StartFX()
    {
        if (!IsCustomPosition)
        {
            boneAttacher.Enabled = true;
            boneAttacher.Init();
        }

        Play(DespawnAfter == DespawnPoint.AfterParticlesFinished);
    }

    /// <summary>Plays a freshly spawned effect once where it stands, over all figures: a hit, an entrance or a death.</summary>
    public void StartLoose()
    {
        SetSortingLayers(EffectLibrary.SortingOrder, incrementChildren: true);
        Play(despawnAfterFinished: true);
    }

    /// <summary>Lets the rest of it play while time stands still: a boss's banner must not freeze the smoke that hides it.</summary>
    public void FinishInRealTime() => particleController.UseUnscaledTime(true);

    public void DespawnFX()
    {
        Object.SetParent(home);
        Pool.Despawn(Object);
    }

    public void SetSortingLayers(int startAtIndex, bool incrementChildren) =>
        particleController.SetSortingLayers(startAtIndex, incrementChildren);

    protected override void OnCreated()
    {
        children = Object.Query().ToList();
        boneAttacher = Object.Get<AttachToBone>();
        particleController = Object.GetOrAddComponent<ParticleController>();
        home = SceneControllerArenaDefend.Current.GetRuntimeParent(SceneControllerBase.RuntimeParentType.FX);
    }

    protected override void OnDeactivated() => boneAttacher.Enabled = false;

    private void Play(bool despawnAfterFinished)
    {
        foreach (var child in children)
        {
            child.SetActive(true);
        }

        particleController.UseUnscaledTime(false);
        particleController.DespawnAfterFinished = despawnAfterFinished;
        particleController.Play();
    }
}
