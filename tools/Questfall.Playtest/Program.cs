using Questfall.Playtest;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Touring;

try
{
    return args switch
    {
        ["tour", var folder, .. var chapters] => Tour.Run(folder, chapters),
        ["opening"] => WindowAids.ListOpeningTaps(),
        ["heroes", var folder] => WindowAids.ListHeroes(folder),
        _ => ShowUsage(),
    };
}
catch (Exception e) when (e is PlaytestException or FatalException)
{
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
        """);
    return 2;
}
