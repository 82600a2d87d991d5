/*
 * Takes one wave from its first enemy to its last. Init has to come before StartWave, which stamps
 * the wave and starts the routine that works through its waiting enemies in order: find a free
 * spot, reserve it, sit out any delay, deploy. Each death triggers a check, and once nobody is
 * waiting or deployed the component removes itself and lets the wave raise Ended, on which ADStage
 * moves on. Leaving the area also removes it, but then Ended is not raised.
 */
using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Units;

namespace Questfall.Arena.Stages;

/// <summary>Brings the enemies of one running wave onto the field, and notices when the last of them has fallen.</summary>
public sealed class ADWaveDispatcher : Component
{
    private readonly List<Enemy> deployedEnemies = [];
    private ADWave wave = null!;
    private ADArea area = null!;

    /// <summary>The wave's enemies that have appeared and not yet fallen.</summary>
    public IReadOnlyList<Enemy> DeployedEnemies => deployedEnemies;

    public void Init(ADWave wave, ADArea area)
    {
        this.wave = wave;
        this.area = area;
        Lifetime.Listen(h => area.Left += h, h => area.Left -= h, (_, _) => Remove());
    }

    /// <param name="disableAttacks">Whether the enemies are there for show only, as in an idle area.</param>
    public void StartWave(bool disableAttacks)
    {
        // Sets the wave's StartTime, which the routine reads for delays counted from the wave's
        // start, so it has to come first.
        wave.StartWave(this);
        StartRoutine(ProcessWave(disableAttacks));
    }

    public void CheckWaveIfFinished()
    {
        if (deployedEnemies.Count > 0 || wave.EnemiesWithSpawnInfo.Count > 0)
        {
            return;
        }

        // ADStage answers Ended by starting the next wave or by refilling them all, so this
        // dispatcher stops its routine before that.
        Remove();
        wave.WaveFinished();
    }

    private static IEnumerable<Wait> SetEnemyDisabledAttack(ADUnitController enemy)
    {
        yield return Wait.NextFrame;
        enemy.DisableAttacks = true;
        if (enemy.CanAct)
        {
            enemy.ADUnitFXHandler.StartIdleAnimation();
        }
    }

    private IEnumerable<Wait> ProcessWave(bool disableAttacks)
    {
        while (wave.EnemiesWithSpawnInfo.Count > 0)
        {
            var (enemy, spawnInfo) = wave.EnemiesWithSpawnInfo.GetAt(0);

            // Claimed in the step that finds it, because two waves may be waiting for the same spot.
            ADSpawnpoint? spawnpoint;
            while ((spawnpoint = area.EnemyTeam.TryGetFreeSpawnpointFromBattleLine(spawnInfo.BattleLineType)) is null)
            {
                yield return Wait.NextFrame;
            }

            spawnpoint.SetStatus(ADSpawnpoint.SpawnpointStatus.Reserved);

            if (spawnInfo.DelayIsSet)
            {
                yield return Wait.For(WaitOutDelay(spawnInfo));
            }

            // The enemy stays listed through the waits for its spot and delay, so deaths meanwhile
            // can't end the wave.
            wave.EnemiesWithSpawnInfo.Remove(enemy);
            Deploy(enemy, spawnpoint, disableAttacks);
        }
    }

    private IEnumerable<Wait> WaitOutDelay(ADWaveTemplateEnemySpawnInfo spawnInfo)
    {
        var start = spawnInfo.SpawnDelayType == ADWaveTemplateEnemySpawnInfo.DelayType.FromWaveStart
            ? wave.StartTime!
            : DateTimePauseAdjusted.FromNow();

        // With a delay of 10 from the wave's start, an enemy whose turn comes at 12 seconds skips
        // this loop; counted from its turn, it waits until about second 22, or until the enemy
        // team has no units left.
        while (area.EnemyTeam.UnitsWithSpawnpoint.Count > 0 && start.SecondsElapsed() <= spawnInfo.SpawnDelay)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
    }

    private void Deploy(Enemy enemy, ADSpawnpoint spawnpoint, bool disableAttacks)
    {
        var controller = area.EnemyTeam.SpawnUnitOnSpecificSpawnpoint(enemy, spawnpoint) ?? throw new InvalidOperationException("???");
        var view = controller.ADUnitFXHandler;
        deployedEnemies.Add(enemy);

        controller.Lifetime.Listen(h => view.UnitSpawned += h, h => view.UnitSpawned -= h, (_, _) =>
        {
            if (disableAttacks)
            {
                controller.StartRoutine(SetEnemyDisabledAttack(controller));
            }

            if (enemy.IsBoss)
            {
                area.SceneController.ADBossIntro.StartBossIntro(enemy);
            }
        });
        controller.UnitDying += (_, _) =>
        {
            // Must precede the check, which would otherwise still count the dying enemy and never
            // end the wave on its last death.
            deployedEnemies.Remove(enemy);
            CheckWaveIfFinished();
        };
    }

    private void Remove()
    {
        StopAllRoutines();
        Lifetime.End();
        Destroy();
    }
}
