using Questfall.ArenaUI.Setup;
using Questfall.Playtest;
using Questfall.Playtest.Steps;
using Questfall.Shell.Persistence;
using Questfall.Tests.Arena;
using Questfall.Units;
using static Questfall.Tests.Arena.AreaFiles;

namespace Questfall.Tests.ArenaUI;

/// <summary>
/// The arena's list with three areas. Area 1 has three stages and comes with two slots in front and one in the middle;
/// its other slots are for sale. Area 2 has four stages and one slot only.
/// </summary>
public abstract class SetupScene : IDisposable
{
    private protected TestArena Arena { get; } = new(
    [
        AreaFile(1, Stages(3), more: """ "defaultUnlockedFrontLineSlots": 2, "defaultUnlockedMidLineSlots": 1, """),
        AreaFile(2, Stages(4), heroSpots: """{ "front": [1] }"""),
        AreaFile(3, Stages(1)),
    ]);

    protected GamePlayer Player => Arena.Player;

    protected ADPanelAreaSetupController Setup => Player.Setup;

    protected PlayerData Owned => Player.Game.PlayerData;

    public void Dispose()
    {
        Arena.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Hero NewHero(int level = 1, int rarity = 1, string lookupID = TestArena.Pacifist) =>
        TestArena.NewHero(lookupID).With(hero => (hero.Level, hero.Rarity) = (level, rarity));

    protected static string TextOf(SceneObject root, string label) => root.Query<Label>().Named(label).Single().Text;

    /// <summary>Ends the game without its last save, so that only what was written at once survives.</summary>
    protected void CrashAndRestart()
    {
        Player.Kill();
        Arena.Restart();
    }

    private static string[] Stages(int count) => [.. Enumerable.Range(1, count).Select(number => Fixed(number, Wave(Dummy())))];
}
