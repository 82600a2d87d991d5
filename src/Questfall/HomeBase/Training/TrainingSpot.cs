/*
 * Hands out the slots of a training ground to heroes and takes them back. OnCreated gathers the
 * slots from the objects below, all free; UnitSpawning then fills one and UnspawnUnit empties it.
 * A slot's flag in TrainingSpotSlots and the controller stored in the slot change together, and
 * the events follow once both are set.
 */
using Questfall.Engine.Input;
using Questfall.Foundation.Taps;

namespace Questfall.HomeBase.Training;

/// <summary>Keeps the slots of the training ground. The game sends no hero there, so to the player it is scenery.</summary>
public sealed class TrainingSpot : Component
{
    public event EventHandler<HBHeroController>? OnUnitStartedTraining;

    public event EventHandler<HBHeroController>? OnUnitEndedTraining;

    [Authored]
    public int TrainingPower { get; set; } = 1;

    /// <summary>Each slot, and whether a hero stands on it.</summary>
    public OrderedDictionary<HBTrainingSpotSpawnTarget, bool> TrainingSpotSlots { get; } = [];

    /// <summary>
    /// Stays null if there is neither a catcher nor a BoxCollider to add one to.
    /// </summary>
    public ClickCatcher? ClickCatcher { get; private set; }

    /// <returns>The hero's slot, or null when all are taken.</returns>
    public HBTrainingSpotSpawnTarget? UnitSpawning(HBHeroController heroController)
    {
        // Takes the first free slot in the order they were found: with the first taken, the second
        // is next, and once the first is freed it is chosen again. When none is free, the default
        // entry has a null key and the match fails.
        if (TrainingSpotSlots.FirstOrDefault(entry => !entry.Value).Key is not { } slot)
        {
            return null;
        }

        TrainingSpotSlots[slot] = true;
        slot.SetUnitController(heroController);
        OnUnitStartedTraining?.Invoke(this, heroController);
        return slot;
    }

    public void UnspawnUnit(HBHeroController heroController)
    {
        // Free slots hold a null controller, so they cannot match. For a hero without a slot
        // nothing changes and no event is raised.
        if (TrainingSpotSlots.Keys.FirstOrDefault(slot => slot.HeroController == heroController) is not { } taken)
        {
            Log.Info("Unit not found");
            return;
        }

        TrainingSpotSlots[taken] = false;
        taken.SetUnitController(null);
        OnUnitEndedTraining?.Invoke(this, heroController);
    }

    protected override void OnCreated()
    {
        if (TrainingPower <= 0)
        {
            throw new InvalidOperationException("trainingPower cannot be <= 0");
        }

        // Copied to a list first, because the loop adds components to the objects it walks
        // through.
        foreach (var part in Object.Query().ToList())
        {
            // A ready-made target counts as it is; otherwise the name decides. Both "Unit Spawn
            // Target" objects in VillageLayout become slots by their names.
            if (part.TryGet<HBTrainingSpotSpawnTarget>() is { } slot)
            {
                TrainingSpotSlots[slot] = false;
            }
            else if (part.Name.Contains("unit spawn target", StringComparison.OrdinalIgnoreCase))
            {
                TrainingSpotSlots[part.AddComponent<HBTrainingSpotSpawnTarget>()] = false;
            }
        }

        ClickCatcher = Object.Query<ClickCatcher>().FirstOrDefault() ?? TryAddClickCatcher();
    }

    private ClickCatcher? TryAddClickCatcher()
    {
        Log.Error("No CatchClick on this spawnpoint found.");
        Log.Error("Trying to add one manually, wish me luck!");
        var added = Object.Query<BoxCollider>().FirstOrDefault()?.Object.AddComponent<ClickCatcher>();
        if (added is null)
        {
            Log.Error("Nah, we failed..");
        }

        return added;
    }
}
