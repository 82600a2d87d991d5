using Questfall.Playtest.Hosting;
using Questfall.Playtest.Touring;

try
{
    return args switch
    {
        ["tour", var folder, .. var chapters] => Tour.Run(folder, chapters),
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
        """);
    return 2;
}
