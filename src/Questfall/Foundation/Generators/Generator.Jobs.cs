/*
 * Holds the jobs in order, with an index to the one in hand. AddJob fills an empty CurrentJob and
 * reports to the clock, which registers the generator and calls back as a job starts, processes
 * and ends. JobEnded moves on to the next job; removing the last job or destroying the component
 * unregisters the generator.
 */
namespace Questfall.Foundation.Generators;

// The queue of jobs.
public partial class Generator
{
    private readonly List<Job> jobs = [];
    private int currentJobIndex;

    public IReadOnlyList<Job> JobQueue => jobs;

    /// <summary>
    /// Held apart from the list, so a job removed from the queue stays in hand until JobEnded picks
    /// another.
    /// </summary>
    public Job? CurrentJob { get; private set; }

    /// <summary>Whether the clock has it registered, and so runs its jobs.</summary>
    public bool IsActiveInScene { get; set; }

    public BindableEventJob OnJobStarted { get; } = new();

    public BindableEventJob OnJobProcessed { get; } = new();

    public BindableEventJob OnJobEnded { get; } = new();

    public GenerateJob? CurrentOrNextGenerateJob => Upcoming<GenerateJob>();

    public CollectJob? NextCollectJob => Upcoming<CollectJob>();

    public void AddJob(Job job)
    {
        if (job is GenerateJob { SecondsBetweenTicks: 0, RequiredUserAction: UserAction.None })
        {
            // It would produce once a frame, so faster machines would earn more.
            Log.Info("Setting SecondsBetweenTicks to 0 on an auto running GenerateJob is not allowed. "
                + "Click this and read the comments for more info");
            Log.Info("SecondsBetweenTicks set to 1 for now.");
            job.SecondsBetweenTicks = 1;
        }

        // Must be set before the clock is told, since OnJobAdded reads it to find the generator to
        // register.
        job.SelfGenerator = this;
        CurrentJob ??= job;
        jobs.Add(job);
        Clock.OnJobAdded(job);
    }

    /// <summary>
    /// An unknown job has index -1, which RemoveJobAt answers with false.
    /// </summary>
    public bool RemoveJob(Job job) => RemoveJobAt(jobs.IndexOf(job));

    public bool RemoveJobAt(int index)
    {
        if (index < 0 || index >= jobs.Count)
        {
            return false;
        }

        jobs.RemoveAt(index);
        if (jobs.Count == 0)
        {
            Clock.UnregisterGenerator(this);
        }

        return true;
    }

    /// <summary>The job in hand is still finished.</summary>
    public bool ClearJobsResetGenerator()
    {
        jobs.Clear();
        CurrentLevel = 0;
        return true;
    }

    public void SetTargetCurrency(Currency currency)
    {
        // Each assignment runs the clock's validation; jobs added later keep their own currency.
        foreach (var job in jobs.OfType<CollectJob>())
        {
            job.TargetCurrency = currency;
        }
    }

    public void JobStarted(Job job) => OnJobStarted.Invoke(job);

    public void JobProcessed(Job job) => OnJobProcessed.Invoke(job);

    public void JobEnded(Job job)
    {
        OnJobEnded.Invoke(job);
        // Three jobs go 0, 1, 2, 0; an empty queue gives index 0 and no current job.
        currentJobIndex = currentJobIndex + 1 < jobs.Count ? currentJobIndex + 1 : 0;
        CurrentJob = jobs.Count > 0 ? jobs[currentJobIndex] : null;
    }

    protected override void OnDestroyed() => GeneratorController.Existing?.UnregisterGenerator(this);

    private T? Upcoming<T>() where T : Job
    {
        // Searches from the job in hand and wraps round: index 2 of four gives the order 2, 3, 0,
        // 1. The job in hand therefore counts as upcoming too.
        var job = jobs.Skip(currentJobIndex).Concat(jobs.Take(currentJobIndex)).OfType<T>().FirstOrDefault();
        if (job is null)
        {
            Log.Info($"No {typeof(T).Name} found!");
        }

        return job;
    }
}
