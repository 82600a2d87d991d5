namespace Questfall.Playtest.Soaking.Tapping;

/// <summary>
/// How much the random player likes a control, by a part of its name. The first part that fits counts; any other is worth 1.
/// </summary>
public sealed class Mood(params (string Name, double Liking)[] likings)
{
    /// <summary>
    /// Beyond it summoning loses its charm: every write is followed by a start, which takes as long as the company is large.
    /// </summary>
    private const int LargeCompany = 25;

    public static Mood Restless { get; } = new(("options button", 0.1), ("quit button", 0.2));

    /// <summary>Never quits, which would get it out of a dead end unnoticed.</summary>
    public static Mood Leaving { get; } = new(("options button", 0), ("quit button", 0), ("close", 5), ("back", 5), ("goto arena", 10));

    public static IReadOnlyList<Mood> All { get; } = [Restless, Tinkering, Fighting, Fighting];

    private static Mood Tinkering => new(
        ("options button", 0.02), ("goto arena", 0.02), ("back to base", 20), ("close", 0.1), ("return", 0.1), ("heroes button", 5));

    private static Mood Fighting => new(
        ("options button", 0.02), ("goto arena", 50), ("back to base", 0.01), ("back", 0.1), ("close", 3), ("assign unit", 10),
        ("confirm", 3), ("ability button", 5), ("menu button", 0.2), ("continue", 3));

    public double Liking(SceneObject control)
    {
        if (Is(control, "button summon") && GameController.Instance.PlayerData.OwnedHeroes.Count > LargeCompany)
        {
            return 0.01;
        }

        return likings.FirstOrDefault(entry => Is(control, entry.Name), (Name: "", Liking: 1)).Liking;
    }

    // What is tapped in the world is a box below the thing that has the name.
    private static bool Is(SceneObject control, string name) =>
        (control.Name == "Hitbox" ? control.Parent! : control).Name.Contains(name, StringComparison.OrdinalIgnoreCase);
}
