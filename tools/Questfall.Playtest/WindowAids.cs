using Questfall.Playtest.Driving;
using Questfall.Playtest.Hosting;

namespace Questfall.Playtest;

/// <summary>What a script that plays the real window can't find out from outside.</summary>
public static class WindowAids
{
    /// <summary>Lists the taps of a new game up to the first summon, as "x y name" in pixels from the top left.</summary>
    public static int ListOpeningTaps()
    {
        using var player = new GamePlayer(Newcomer.FirstStart);
        new Newcomer(player) { BeforeTap = Print }.FollowUntil(() => player.Game.PlayerData.OwnedHeroes.Count > 0);
        return 0;

        static void Print(SceneObject target)
        {
            var place = ScriptedPlayer.PlaceOf(target);
            Console.WriteLine(FormattableString.Invariant($"{place.X:0} {Screen.Height - place.Y:0} {target.Name}"));
        }
    }

    /// <summary>Starts the game on the save in that folder, and lists the heroes that the player owns.</summary>
    public static int ListHeroes(string dataFolder)
    {
        using var player = new GamePlayer(Newcomer.FirstStart with { DataFolder = dataFolder });
        foreach (var hero in player.Game.PlayerData.OwnedHeroes)
        {
            Console.WriteLine(hero.LookupID);
        }

        return 0;
    }
}
