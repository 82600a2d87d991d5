using Questfall.Playtest.Hosting;

namespace Questfall.Playtest;

/// <summary>How a <see cref="GamePlayer"/> starts the game. The defaults give a new player who is left in peace.</summary>
public sealed record GameOptions
{
    public string FirstScene { get; init; } = QuestfallGame.HomeBaseScene;

    /// <summary>Marks every scripted event as finished before the first one can start.</summary>
    public bool SkipsTutorial { get; init; } = true;

    /// <summary>The answer to the consent question; null leaves its page open.</summary>
    public bool? Consent { get; init; } = true;

    /// <summary>Without one, the game saves into a temporary folder that goes with the last player.</summary>
    public string? DataFolder { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>Lets logged errors stand from the first frame on, for a start that is bound to meet some.</summary>
    public bool ExpectsErrors { get; init; }

    /// <summary>What the clock shows at the first start.</summary>
    public DateTimeOffset Now { get; init; } = new HeadlessHost().Clock.GetUtcNow();

    public string ContentFolder { get; init; } = Content.ShippedFolder;

    /// <summary>Where the game is shown and heard, if anywhere.</summary>
    public IPlayerWindow? Window { get; init; }

    public int Seed { get; init; } = 1;

    public bool IsDevelopmentBuild { get; init; }

    public bool IsEditor { get; init; }
}
