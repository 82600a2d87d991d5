namespace Questfall.Engine.Routines;

/// <summary>Resumes an application's routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private readonly List<Routine> ending = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void Run(FrameClock clock)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(clock))
            {
                routines[i].Resume();
            }
        }
    }

    public void RunEndOfFrame()
    {
        // Taken beforehand: what asks for the end of the frame from here gets that of the next.
        foreach (var routine in routines)
        {
            if (routine.AwaitsEndOfFrame)
            {
                ending.Add(routine);
            }
        }

        foreach (var routine in ending)
        {
            routine.Resume();
        }

        ending.Clear();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
