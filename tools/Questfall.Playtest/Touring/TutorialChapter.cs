using Questfall.Playtest.Driving;

namespace Questfall.Playtest.Touring;

/// <summary>A new player's way to the third hero, with a picture before each tap.</summary>
public static class TutorialChapter
{
    public static void Play(Album album)
    {
        using var player = new GamePlayer(Newcomer.FirstStart);
        new Newcomer(player) { BeforeTap = TakePicture }.PlayTutorial();
        player.Wait(2);
        album.Take("third-hero");

        void TakePicture(SceneObject target)
        {
            player.Wait(1);
            album.Take(target.Name.ToLowerInvariant().Replace(' ', '-'));
        }
    }
}
