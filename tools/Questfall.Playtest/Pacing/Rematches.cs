using Questfall.Arena.Areas;

namespace Questfall.Playtest.Pacing;

/// <summary>An area played again in other ways, each in a game of its own.</summary>
/// <param name="PreviousTeamWins">Whether it falls, without revives, to the team that has just won the area before.</param>
/// <param name="Revives">The revives that its first winners need when they play it as they did.</param>
/// <param name="RevivesWithoutCasting">Those that they need when nothing is cast.</param>
/// <param name="RevivesBackToFront">Those that they need when the healers stand in front and the tanks behind.</param>
internal sealed record Rematches(bool PreviousTeamWins, int Revives, int RevivesWithoutCasting, int RevivesBackToFront)
{
    /// <summary>The first two areas belong to the tutorial.</summary>
    public const int FirstArea = 3;

    private const int GiveUpAfter = 20;

    public static void PlayAll(Chronicle chronicle)
    {
        foreach (var (area, conquest) in chronicle.Conquests.Where(won => won.Key >= FirstArea))
        {
            var winners = conquest.SetOut;
            conquest.Rematches = new Rematches(
                Play(() => chronicle.Conquests[area - 1].CameOut.Grant(), maxRevives: 0).IsWon,
                Play(() => winners.Grant()).Revives,
                Play(() => winners.Grant(), casts: false).Revives,
                Play(() => winners.Grant(backToFront: true)).Revives);

            Expedition Play(Func<LineUpEntry[]> grant, int maxRevives = GiveUpAfter, bool casts = true)
            {
                using var player = Campaign.NewGame(chronicle.Seed);
                return Expedition.Play(player, area, grant(), maxRevives, casts);
            }
        }
    }
}
