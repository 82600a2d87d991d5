namespace Questfall.Units;

// How a hero gets stronger: experience raises its level, an invocation trades that level for rarity.
public sealed partial class Hero
{
    private const float MaxRarityPerInvocation = 25;
    private const double MaxRarityExperienceFactor = 5;

    /// <summary>Carries the experience that is left after the level-ups.</summary>
    public event EventHandler<CustomEvents.DoubleEventArgs>? ExperienceChanged;

    /// <summary>Raised once for each level gained, with that level.</summary>
    public event EventHandler<CustomEvents.IntEventArgs>? LevelUp;

    /// <summary>What has been gathered toward the next level.</summary>
    public double Experience { get; private set; }

    /// <summary>The earliest date unless the hero is being invoked.</summary>
    public DateTime InvocationStart
    {
        get => Occupation == HeroOccupation.Invoking ? field : DateTime.MinValue;
        set;
    }

    private static CommonHeroValues Tables => GameController.Instance.CommonHeroValues;

    /// <summary>Adds earned experience. The rarer the hero, the more it learns from it.</summary>
    public void GainExperience(double value) =>
        AddExperience(value * Helpers.Math.Lerp(1, MaxRarityExperienceFactor, 1f / MinMaxRarity.Max * Rarity));

    /// <summary>Adds exactly this much, and raises the level as often as it reaches.</summary>
    public void AddExperience(double value)
    {
        if (!(value > 0) || Level >= MinMaxLevel.Max)
        {
            return;
        }

        Experience += value;
        var needs = Tables.HeroEXPNeededByLevel.ComputedValues;
        while (needs.TryGetValue(Level + 1, out var need) && Experience >= need)
        {
            // Spent first: the level-up's heal can proc a kill, whose experience comes through here too.
            Experience -= need;
            Level++;
            LevelUp?.Invoke(this, new CustomEvents.IntEventArgs { Value = Level });
        }

        ExperienceChanged?.Invoke(this, new CustomEvents.DoubleEventArgs { Value = Experience });
    }

    /// <summary>The rarity that an invocation at the present level would give.</summary>
    public double GetNewInvocatedRarity()
    {
        var gain = Math.Min((float)MinMaxRarity.Max / MinMaxLevel.Max * Level, MaxRarityPerInvocation);
        return Math.Min(ExactRarity + gain, MinMaxRarity.Max);
    }

    public TimeSpan GetInvocationDuration() =>
        TimeSpan.FromSeconds(Tables.HeroInvocationDurationNeededByNewRarity.ComputedValues[(int)GetNewInvocatedRarity()]);

    /// <summary>Takes the new rarity. The stats follow when the level is next set.</summary>
    public void InvokeHero() => ExactRarity = GetNewInvocatedRarity();

    /// <summary>
    /// Invocations of earlier builds kept what had been gathered toward the old next level, which a point would turn back into
    /// levels. Drops all of it, as an invocation now does, when it holds what the next level needs; tells whether it did.
    /// </summary>
    public bool DropExperienceBeyondNextLevel()
    {
        if (!Tables.HeroEXPNeededByLevel.ComputedValues.TryGetValue(Level + 1, out var need) || Experience < need)
        {
            return false;
        }

        Experience = 0;
        return true;
    }

    /// <summary>What an invocation costs: the levels, and what was gathered toward the next one, or a point would win them back.</summary>
    public void StartOverAtFirstLevel()
    {
        Experience = 0;
        Level = MinMaxLevel.Min;
        ExperienceChanged?.Invoke(this, new CustomEvents.DoubleEventArgs { Value = Experience });
    }
}
