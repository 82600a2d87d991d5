/*
 * Registers a generator when a job is added to it, and carries its current job through start,
 * processing and end. ProcessGenerator decides whether an interaction may move the job; Advance
 * then starts it if need be, processes it when due and ends it once done. At each stage the
 * generator is told before the job.
 */
using Questfall.Foundation.Generators;

namespace Questfall.Foundation;

// The scene's generators, and the course of their jobs.
public partial class GeneratorController
{
    private readonly List<Generator> sceneGenerators = [];

    public virtual void OnJobAdded(Job job)
    {
        ValidateJob(job);
        // A generator with several jobs must be listed once, or the loop would process it more
        // than once a frame.
        if (job.SelfGenerator is { } generator && !sceneGenerators.Contains(generator))
        {
            generator.IsActiveInScene = true;
            sceneGenerators.Add(generator);
        }
    }

    public virtual void UnregisterGenerator(Generator generator)
    {
        generator.IsActiveInScene = false;
        sceneGenerators.Remove(generator);
    }

    public virtual void ProcessGenerator(Generator generator, Interaction interaction)
    {
        if (!generator.IsActiveInScene || generator.CurrentJob is not { } job)
        {
            return;
        }

        switch (interaction)
        {
            // The loop doesn't start a job that needs a click, but carries it on once it is
            // processing.
            case Interaction.UpdateLoop when job.RequiredUserAction == UserAction.None || job.IsProcessing:
            // CPT counts level 0 as level 1, so without the level test a click would produce
            // before anything was bought.
            case Interaction.Click when job.RequiredUserAction == UserAction.Click
                && (job is not GenerateJob || generator.CurrentLevel > 0):
                Advance(job, onlyWhenDue: true);
                break;
            case Interaction.ForceComplete:
                Advance(job, onlyWhenDue: false);
                break;
            case Interaction.ForceShutdown:
                EndJob(job);
                break;
        }
    }

    public virtual bool TryStartJob(Job job)
    {
        if (!job.IsProcessing)
        {
            job.SelfGenerator?.JobStarted(job);
            job.Started();
        }

        return true;
    }

    public virtual void ProcessJob(Job job)
    {
        if (job is CollectJob collect)
        {
            collect.TargetCurrency.Amount += collect.TargetGenerator.Stash;
            collect.TargetGenerator.Stash = 0;
        }
        else if (job.SelfGenerator is { } generator)
        {
            generator.Stash += generator.CPT;
        }

        job.TicksDone++;
        job.SelfGenerator?.JobProcessed(job);
        job.OnProcessed();
    }

    /// <summary>
    /// An untimed job with TotalTicks 3 is done at its third tick, and with 0 at its first. An
    /// infinite Duration leaves TimeLeft infinite, so time doesn't end the job.
    /// </summary>
    public virtual bool IsJobDone(Job job) => job.IsProcessing && (job.IsTimed ? job.TimeLeft <= 0 : job.TicksDone >= job.TotalTicks);

    public virtual void EndJob(Job job)
    {
        // The generator's listeners run before OnEnded clears IsProcessing and the tick count, so
        // they still see the finished job's values.
        job.SelfGenerator?.JobEnded(job);
        job.OnEnded();
    }

    /// <summary>Generators earn nothing while the game is closed; only idle areas do, by their own rules.</summary>
    public virtual void ProgressOffline(float secondsToProgress) => Log.Info("todo");

    private void Advance(Job job, bool onlyWhenDue)
    {
        // Starting sets NextProcessTime, so it must come before the test that reads it.
        TryStartJob(job);
        if (onlyWhenDue && job.NextProcessTime > CachedUtcNow)
        {
            return;
        }

        ProcessJob(job);
        if (IsJobDone(job))
        {
            EndJob(job);
        }
    }
}
