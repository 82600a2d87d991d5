/*
 * Checks that the purse labels of a scene follow the amounts while it lasts and stop once another
 * scene is loaded. The old labels are fetched before the load, since the query searches the
 * current scene, and must still read 1, 2, 3 when gold becomes 900.
 */
using Questfall.Playtest;

namespace Questfall.Tests.Shell.Interface;

/// <summary>The purses in the top bar.</summary>
public sealed class CurrencyBoardTests
{
    [Fact]
    public void EachBoardFollowsItsPurseUntilItsSceneEnds()
    {
        using var player = new GamePlayer(new() { SkipsTutorial = true });
        var purses = player.Game.PlayerData;
        var oldLabels = Labels();
        (purses.Gold.Amount, purses.Shards.Amount, purses.Gems.Amount) = (1, 2, 3);
        player.LoadScene(QuestfallGame.HomeBaseScene);
        purses.Gold.Amount = 900;

        Assert.Equal(["1", "2", "3"], oldLabels.Select(label => label.Text));
        Assert.Equal(["900", "2", "3"], Labels().Select(label => label.Text));

        List<Label> Labels() => player.Scene.Query<SceneObject>().NamedExactly("currency boards").Single().Query<Label>().ToList();
    }
}
