/*
 * Keeps the list of currencies that collect jobs pay into, and settles purchases of levels.
 * ValidateJob runs when a job is added and again when a collect job's TargetCurrency is set, so an
 * assignment made in here re-enters it. It registers the currency or swaps in a namesake, then
 * drops those left without a job.
 */
using Questfall.Foundation.Generators;

namespace Questfall.Foundation;

// The scene's currencies, and what is bought with them.
public partial class GeneratorController
{
    private readonly List<Currency> sceneCurrencies = [];

    /// <summary>What generators earn and cost unless told otherwise. It is not the player's gold.</summary>
    public Currency DefaultCurrency { get; } = new("Money", isUnique: true, 0);

    /// <summary>
    /// Walks the queues anew at each enumeration and sees only the jobs of registered generators.
    /// </summary>
    private IEnumerable<CollectJob> CollectJobs => sceneGenerators.SelectMany(generator => generator.JobQueue).OfType<CollectJob>();

    /// <param name="currency">Without one the levels are free.</param>
    public virtual bool TryPurchaseUpgrade(Generator generator, int amount, Currency? currency)
    {
        // Worked out before the level rises, because the price depends on CurrentLevel.
        var cost = generator.GetPurchaseCost(amount);
        if (currency is not null && cost > currency.Amount)
        {
            return false;
        }

        generator.CurrentLevel += amount;
        currency?.Amount -= cost;
        return true;
    }

    /// <summary>Registers a collect job's currency, and forgets those that nothing collects into any more.</summary>
    public virtual void ValidateJob(Job job)
    {
        if (job is not CollectJob collect)
        {
            return;
        }

        var target = collect.TargetCurrency;
        if (!sceneCurrencies.Contains(target))
        {
            var namesake = sceneCurrencies.Find(known => known.Name == target.Name);
            if (namesake is not null && target.NameIsUnique && target != DefaultCurrency)
            {
                ReportNamesake(collect);
                // The setter validates the job again, now with a currency already in the list;
                // that inner call marks it active and clears out unused ones, so this call can
                // return.
                collect.TargetCurrency = namesake;
                return;
            }

            sceneCurrencies.Add(target);
        }

        target.IsActiveInScene = true;
        // A job being added is validated before its generator is registered, so it is appended
        // here; otherwise its own currency could count as unused. ToList takes a snapshot, as the
        // loop removes from sceneCurrencies.
        foreach (var unused in sceneCurrencies.Except(CollectJobs.Append(collect).Select(other => other.TargetCurrency)).ToList())
        {
            RemoveSceneCurrency(unused);
        }
    }

    public virtual void RemoveSceneCurrency(Currency currency)
    {
        currency.IsActiveInScene = false;
        if (!sceneCurrencies.Remove(currency))
        {
            return;
        }

        foreach (var job in CollectJobs.Where(job => job.TargetCurrency == currency))
        {
            job.TargetCurrency = DefaultCurrency;
        }
    }

    private static void ReportNamesake(CollectJob job)
    {
        Log.Error($"'{job.Name}'s currency: '{job.TargetCurrency.Name}' are set to be unique, however the name already exists in or more "
            + "currencies within the scene. Remapping to one of the currency with the same name for now.");
        Log.Info("Please mark the currency as non unique if you wish to use 2 different instances with the same name. "
            + "Remapping the job to the known currency for now.");
    }
}
