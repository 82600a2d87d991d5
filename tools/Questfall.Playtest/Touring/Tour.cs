/*
 * Maps each chapter's name to the method that plays it, and runs the chosen ones one after
 * another. Each gets an album of its own, whose faults are gathered and written to the error
 * stream after the last chapter; a single fault makes the exit code 1.
 */
namespace Questfall.Playtest.Touring;

/// <summary>Plays through every screen of the game by taps, and takes a picture of each.</summary>
public static class Tour
{
    public static IReadOnlyDictionary<string, Action<Album>> Chapters { get; } = new Dictionary<string, Action<Album>>
    {
        ["tutorial"] = TutorialChapter.Play,
        ["village"] = VillageChapter.Play,
        ["setup"] = AreaSetupChapter.Play,
        ["battle"] = BattleChapter.Play,
        ["waves"] = FullWavesChapter.Play,
        ["areas"] = AreasChapter.Play,
        ["idle"] = IdleChapter.Play,
        ["heroes"] = HeroCareChapter.Play,
        ["shell"] = ShellChapter.Play,
    };

    public static int Run(string folder, string[] only)
    {
        var faults = new List<string>();
        // An empty selection plays all chapters; otherwise names must match a key exactly, case
        // included.
        foreach (var (name, play) in Chapters.Where(chapter => only.Length == 0 || only.Contains(chapter.Key)))
        {
            var album = new Album(folder, name);
            play(album);
            faults.AddRange(album.Faults);
            Console.WriteLine($"{name}: {album.Count} pictures");
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
