using Questfall.Units;
namespace Questfall.Arena.Areas;

// Going into the area and out of it.
public sealed partial class ADArea
{
    public event EventHandler? Entered;

    /// <summary>Everything that belongs to the battle removes itself on this.</summary>
    public event EventHandler? Left;

    /// <summary>Whether the area is being played or watched.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Ends when the area is left, right after <see cref="Left"/>.</summary>
    public Lifetime Visit { get; private set; } = new();

    /// <summary>When the player last set out into the area.</summary>
    public DateTimePauseAdjusted? StartTime { get; private set; }

    /// <summary>Shows the area and starts its current stage, or takes the battle down and hides it.</summary>
    /// <param name="value">Whether the area is entered or left.</param>
    /// <param name="lineUp">Who sets out. An area that farms has its heroes already.</param>
    public void SetAreaActivity(bool value, IEnumerable<LineUpEntry>? lineUp = null)
    {
        IsActive = value;
        Map.Object.SetActive(value);

        if (value)
        {
            Visit = SceneController.Lifetime.Nested();
            StartArea(lineUp ?? []);
            Entered?.Invoke(this, EventArgs.Empty);
        }
        else
        {
            StageLoaded = null;
            Left?.Invoke(this, EventArgs.Empty);
            Visit.End();
        }
    }

    /// <summary>Leaves the heroes to farm, or takes them out. They bring the loot along unless they retreat.</summary>
    /// <param name="newState">IdleFarming or Free.</param>
    public void CloseArea(AreaState newState)
    {
        switch (newState)
        {
            case AreaState.IdleFarming:
                AreaProgressInfo.LastIdleCalcTime = Time.UtcNow;
                break;
            case AreaState.Free:
                if (State is AreaState.Won or AreaState.IdleFarming)
                {
                    AreaProgressInfo.CollectLoot();
                }

                CurrentStage = null;
                break;
            default:
                throw new ArgumentException($"State on exit not supported: {newState}");
        }

        SceneController.SetCurrentAreaInactive();
        SetState(newState);
        Save();
        SceneController.Save();
    }

    private void StartArea(IEnumerable<LineUpEntry> lineUp)
    {
        if (CurrentStage is null)
        {
            throw new InvalidOperationException("Set a stage before setting area to active or starting it");
        }

        PlayerTeam.Reset();
        if (State == AreaState.IdleFarming)
        {
            ShowFarmingHeroes();
        }
        else if (State == AreaState.Free)
        {
            SetOut(lineUp);
        }

        PrepareAndStartCurrentStage();
    }

    private void SetOut(IEnumerable<LineUpEntry> lineUp)
    {
        // The team is still empty, so the heroes stay free: quitting in mid-battle must not leave them busy for good.
        SetState(AreaState.Active);
        StartTime = DateTimePauseAdjusted.FromNow();
        foreach (var (hero, line) in lineUp)
        {
            PlayerTeam.SpawnUnitOnNextFreeSpawnpointInBattleLine(hero, line);
        }

        var exp = AreaProgressInfo.AccumulatedExp;
        Visit.Listen(h => exp.AmountChanged += h, h => exp.AmountChanged -= h, (_, _) => DistributeExp(exp));
    }

    private void ShowFarmingHeroes()
    {
        LoadFormation();
        foreach (var (hero, spawnpoint) in PlayerTeam.UnitsWithSpawnpoint)
        {
            if (PlayerTeam.SpawnUnitOnSpecificSpawnpoint(hero, spawnpoint) is not { } controller)
            {
                break;
            }

            controller.StartRoutine(controller.ADUnitFXHandler.EndSpawning(destroyFX: true));
            var idleMode = GameController.Instance.AbilityDatabase.GetEmptyAbilityBaseInstance(NamedContent.IdleMode);
            controller.AddTemporaryBuffDebuff(idleMode);
        }
    }
}
