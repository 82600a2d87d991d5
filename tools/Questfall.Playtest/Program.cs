/*
 * Runs the one command that the first argument names and hands its result back as the exit code.
 * Arguments that fit no pattern lead to the usage text and code 2, while a playtest or fatal
 * exception becomes its bare message and code 1.
 */
using Questfall.Playtest;
using Questfall.Playtest.Benchmarks;
using Questfall.Playtest.FirstHour;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Pacing;
using Questfall.Playtest.Soaking;
using Questfall.Playtest.Touring;

try
{
    // The patterns check the count of arguments too: "tour" without a folder shows the usage.
    // "pacing" alone passes, as All holds for no seeds, but one seed that is no whole number turns
    // the command away.
    return args switch
    {
        ["tour", var folder, .. var chapters] => Tour.Run(folder, chapters),
        ["opening"] => WindowAids.ListOpeningTaps(),
        ["heroes", var folder] => WindowAids.ListHeroes(folder),
        ["pacing", .. var seeds] when seeds.All(seed => int.TryParse(seed, out _)) => PacingRun.Run([.. seeds.Select(int.Parse)]),
        ["soak", .. var options] => Soak.Run(options),
        ["bench", .. var parts] => Bench.Run(parts),
        ["newcomer", .. var folder] when folder.Length <= 1 => NewcomerRun.Run(folder.FirstOrDefault()),
        _ => ShowUsage(),
    };
}
catch (Exception e) when (e is PlaytestException or FatalException)
{
    // Other exceptions aren't caught, and so keep their stack trace.
    Console.Error.WriteLine(e.Message);
    return 1;
}

static int ShowUsage()
{
    Console.Error.WriteLine("""
        Plays the real game by script.
          tour FOLDER [CHAPTER...]   writes a screenshot of every screen
          opening                    lists the taps of a new game up to the first summon
          heroes FOLDER              lists the heroes of the save in that folder
          pacing [SEED...]           plays weeks of the game, and tells whether the data keeps its pace
          soak [TRIAL...]            plays for a long time, and names the seed of whatever fails
               [--short] [--seed N] [--runs N] [--threads N]
          bench [PART...]            measures speed and memory in the real window
          newcomer [FOLDER]          plays a new save in the real window to area 2's first win, trying what a newcomer
                                     met, and writes a screenshot of each check
        """);
    return 2;
}
