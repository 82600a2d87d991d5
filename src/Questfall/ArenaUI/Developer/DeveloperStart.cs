namespace Questfall.ArenaUI.Developer;

/// <summary>The state in which a developer wants a scene to start: one file of Data/Developer.</summary>
public sealed record DeveloperStart
{
    /// <summary>While this is off, the rest has no effect.</summary>
    public bool Enabled { get; init; }

    /// <summary>The class names of the scripted events to mark as finished.</summary>
    public IReadOnlyList<string> FinishedGameEvents { get; init; } = [];

    /// <summary>Replaces the save with an empty one.</summary>
    public bool DeleteSave { get; init; }

    /// <summary>0 leaves the purse as it was loaded.</summary>
    public double CustomStartMoney { get; init; }

    /// <inheritdoc cref="CustomStartMoney"/>
    public int CustomStartShards { get; init; }

    /// <inheritdoc cref="CustomStartMoney"/>
    public int CustomStartGems { get; init; }

    /// <summary>Granted anew at every start of the scene.</summary>
    public IReadOnlyList<ADDebug.NewHero> NewHeroes { get; init; } = [];
}
