/*
 * Holds what a collect job needs for the clock to empty a stash: the generator, the currency,
 * which falls back to the clock's default, and the due time.
 */
namespace Questfall.Foundation.Generators;

/// <summary>Moves a generator's stash into a currency: at once, unless it is given a duration.</summary>
public class CollectJob : Job
{
    public CollectJob(Generator targetGenerator, CollectMethod collectMethod = CollectMethod.Collect)
    {
        TargetGenerator = targetGenerator;
        CollectMethod = collectMethod;
        SecondsBetweenTicks = 0;
    }

    public CollectMethod CollectMethod { get; set; }

    public Generator TargetGenerator { get; set; }

    public Currency TargetCurrency
    {
        get => field ?? GeneratorController.Instance.DefaultCurrency;
        set
        {
            // Stored before validating, because ValidateJob reads TargetCurrency and may replace
            // it through this setter.
            field = value;
            GeneratorController.Instance.ValidateJob(this);
        }
    }

    /// <summary>
    /// An infinite Duration is due at once; one of 5 is due five seconds from now.
    /// </summary>
    public override void CalcNextProcessTime() => NextProcessTime =
        float.IsInfinity(SecondsBetweenTicks) ? DateTime.MaxValue :
        float.IsInfinity(Duration) ? DateTime.MinValue :
        Now.AddSeconds(Duration);
}
