namespace Questfall.Shell;

/// <summary>What content/settings.json holds.</summary>
public sealed record GameSettings
{
    private const string TimeServersVariable = "QUESTFALL_TIME_SERVERS";

    public static GameSettings Current => Application.State<Loaded>().Settings;

    /// <summary>The fixed end of every save's password. Changing it makes all stored saves unreadable.</summary>
    public required string SecretKeySuffix { get; init; }

    /// <summary>The web servers that are asked, in this order, for a new save's creation time.</summary>
    public required IReadOnlyList<string> TimeServers { get; init; }

    /// <summary>The game's key with the provider of the rewarded videos.</summary>
    public required string AdKey { get; init; }

    /// <summary>A web address, or the name of a page in the content folder.</summary>
    public required string PrivacyPage { get; init; }

    /// <summary>The servers of the environment variable, when it is set (empty for none), else <see cref="TimeServers"/>.</summary>
    internal IReadOnlyList<string> EffectiveTimeServers =>
        Application.Current.Host.GetEnvironmentVariable(TimeServersVariable)
            ?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        ?? TimeServers;

    /// <summary>The privacy page as an address that a browser opens.</summary>
    internal string PrivacyPageUrl => IsWebPage ? PrivacyPage : new Uri(PrivacyPagePlace).AbsoluteUri;

    /// <summary>The privacy page as a player would type it: the web address, or the file's full path.</summary>
    internal string PrivacyPagePlace => IsWebPage ? PrivacyPage : Path.GetFullPath(PrivacyPage, Content.ShippedFolder);

    private bool IsWebPage => PrivacyPage.Contains("://", StringComparison.Ordinal);

    private sealed class Loaded
    {
        public GameSettings Settings { get; } = Content.Load<GameSettings>("settings");
    }
}
