/*
 * Starts an area whose single enemy is a boss and checks the banner, the dimmed screen and the
 * stopped time. One test lets the intro run out, the other leaves in the middle of it, and both
 * expect time at full speed and no dimming afterwards.
 */
using Questfall.Arena.Areas;
using Questfall.ArenaUI;
using Questfall.Tests.Arena;
using static Questfall.Tests.Arena.AreaFiles;

namespace Questfall.Tests.ArenaUI.BossIntro;

/// <summary>The boss banner, and the time that it stops.</summary>
public sealed class BossIntroTests
{
    /// <summary>
    /// Read afresh on each use, because loading the scene again replaces the controller.
    /// </summary>
    private static SceneControllerArenaDefend Controller => SceneControllerArenaDefend.Current;

    private static bool IsDimmed => Controller.SceneGUIController.UIBlackoutImage.Object.IsActive;

    [Fact]
    public void TheBannerNamesTheBossWhileTheBattleStandsStill()
    {
        using var arena = BossArena();
        var name = Controller.ADBossIntro.Object.Query<Label>().Single();

        arena.Player.Wait(3);
        // Time stands at 0 though the game does not count as paused: the intro stops the battle by
        // the time scale alone.
        Assert.Equal((0, true, "Dummy", false), (Time.Scale, IsDimmed, name.Text, arena.Player.Game.IsPaused));

        // The intro therefore ends between three and five seconds after the start.
        arena.Player.WaitUntil(() => Time.Scale == 1, atMostSeconds: 2);
        Assert.Equal((false, ""), (IsDimmed, name.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringTheIntroLetsTimeGoOn(bool leavesScene)
    {
        using var arena = BossArena();
        // Early enough that the intro is still holding time when the area is left.
        arena.Player.Wait(0.3);

        if (leavesScene)
        {
            arena.Player.LoadScene(QuestfallGame.ArenaScene);
        }
        else
        {
            arena.Area.CloseArea(ADArea.AreaState.Free);
        }

        arena.Player.Wait(1);

        Assert.Equal((1, false), (Time.Scale, IsDimmed));
    }

    private static TestArena BossArena() => new TestArena(Fixed(1, Wave(Dummy(""" "isBoss": true, """)))).Enter();
}
