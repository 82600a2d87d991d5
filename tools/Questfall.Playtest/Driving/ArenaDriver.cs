using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Arena.Formation;
using Questfall.Arena.Stages;
using Questfall.ArenaUI;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest.Driving;

/// <summary>Sends heroes into an area of the running arena scene and plays it, without going through the panels.</summary>
public sealed class ArenaDriver(ScriptedPlayer player)
{
    public static SceneControllerArenaDefend Arena => SceneControllerArenaDefend.Current;

    /// <summary>Without the placeholders that pad the list.</summary>
    public static List<ADArea> RealAreas => [.. Arena.AllAreas.Where(area => area.State != ADArea.AreaState.Fake)];

    public ADArea Area => Arena.CurrentArea ?? throw new PlaytestException("No area has been entered.");

    public ADStage Stage => Area.CurrentStage!;

    public List<ADHeroController> Heroes => UnitsOf<ADHeroController>(Area.PlayerTeam);

    /// <summary>Those that have appeared and not yet fallen, in the order of their appearance.</summary>
    public List<ADEnemyController> Enemies => UnitsOf<ADEnemyController>(Area.EnemyTeam);

    /// <summary>The game seconds after which a stage counts as stuck.</summary>
    public double StageTimeLimit { get; set; } = 1800;

    /// <summary>The game seconds after which the player gives a stage up, as when neither side can hurt the other enough.</summary>
    public double Patience { get; set; } = double.PositiveInfinity;

    /// <summary>Called before every frame of a stage: the place to cast abilities.</summary>
    public Action? EachFrame { get; set; }

    public static ADArea AreaNumbered(int number) => Arena.AreaNumbered(number);

    /// <summary>Deals damage out of nowhere.</summary>
    /// <returns>Whether it counted.</returns>
    public static bool Hit(ADUnitController target, double damage, bool isCrit = false) =>
        target.TakeDamage(target.BasicAttack.InstructionQueue[0], damage, isCrit, target.ADUnitFXHandler.AttackFX);

    /// <summary>Starts the area's next stage. A locked area is opened for nothing; one that farms needs no line-up.</summary>
    public ADArea Enter(int number, params LineUpEntry[] lineUp) => Enter(number, AreaNumbered(number).GetNextPossibleStage(), lineUp);

    /// <summary>Starts any one of the area's stages.</summary>
    public ADArea Enter(int number, StageTemplateBase stage, params LineUpEntry[] lineUp)
    {
        var area = AreaNumbered(number);
        if (area.State == ADArea.AreaState.Locked)
        {
            area.Unlock();
        }

        area.SetStage(stage);
        Arena.StartArea(area, lineUp);
        return area;
    }

    /// <summary>Lets the current stage run until it is won or lost, or the <see cref="Patience"/> is used up.</summary>
    public ADStage.StageState RunStage()
    {
        for (var seconds = 0.0; Stage.State == ADStage.StageState.InProgress; seconds += player.FrameTime.TotalSeconds)
        {
            if (seconds > Patience)
            {
                break;
            }

            if (seconds > StageTimeLimit)
            {
                throw new PlaytestException($"Stage {Stage.StageTemplate.Stage} of area {Area.ADAreaData.Area} is stuck.");
            }

            EachFrame?.Invoke();
            player.Step();
        }

        return Stage.State;
    }

    /// <summary>Plays stage after stage. The area stays open afterwards, to be closed for its loot or left to farm.</summary>
    /// <returns>True when the area is won; false at the defeat that comes when the revives are used up, or on giving up.</returns>
    public bool PlayToEnd(int revives = 0)
    {
        while (true)
        {
            if (RunStage() == ADStage.StageState.InProgress)
            {
                return false;
            }

            if (Stage.State == ADStage.StageState.Defeated)
            {
                if (revives-- == 0)
                {
                    return false;
                }

                Area.ReviveHeroes();
            }
            else if (Area.State == ADArea.AreaState.Won)
            {
                return true;
            }
            else
            {
                Area.ContinueToNextStage();
            }
        }
    }

    private static List<T> UnitsOf<T>(ArenaTeam team) =>
        [.. team.UnitsWithSpawnpoint.Values.Select(spot => spot.UnitController).OfType<T>()];
}
