namespace Questfall.Playtest.Pacing;

/// <summary>What became of one player. Times count from the start of the game.</summary>
/// <param name="seed">Of the game's random generator.</param>
/// <param name="tradesHeroes">Whether the player disassembles spare heroes to pay with shards, or pays for everything in gold.</param>
internal sealed class Chronicle(int seed, bool tradesHeroes)
{
    public int Seed => seed;

    public bool TradesHeroes => tradesHeroes;

    /// <summary>The first win of each area, by its number.</summary>
    public SortedDictionary<int, Conquest> Conquests { get; } = [];

    /// <summary>How long each area was farmed and how many things that dropped, by its number.</summary>
    public SortedDictionary<int, (double Hours, int Drops)> Harvests { get; } = [];

    public TimeSpan? Level60 { get; set; }

    /// <summary>When the player first saw a wearable item among the loot.</summary>
    public TimeSpan? FirstItem { get; set; }

    /// <summary>When the player first saw a passive ability among the loot.</summary>
    public TimeSpan? FirstPassive { get; set; }

    /// <summary>What the defeats of the first hour find on average, in battle and idle, whenever it is collected.</summary>
    public Finds FirstHourFinds { get; set; }

    public int Heroes { get; set; }

    public int Invocations { get; set; }

    public int SlotsBought { get; set; }

    /// <summary>An area's first win.</summary>
    /// <param name="When">The moment of the win.</param>
    /// <param name="Run">The winning run.</param>
    /// <param name="SetOut">The team as it went in.</param>
    /// <param name="CameOut">The team with what it learnt on the way.</param>
    internal sealed record Conquest(TimeSpan When, Expedition Run, TeamSheet SetOut, TeamSheet CameOut)
    {
        public Rematches? Rematches { get; set; }
    }
}
