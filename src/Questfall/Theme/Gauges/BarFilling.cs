using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.Theme.Gauges;

/// <summary>Shows values on a <see cref="Bar"/>.</summary>
public static class BarFilling
{
    public static void Fill(this EnergyBar bar, double value, double max)
    {
        bar.SetMaxValue(max);
        bar.SetBar(value);
    }

    /// <summary>The way to the next level, or a full bar at the last one.</summary>
    public static void ShowExperience(this EnergyBar bar, Hero hero)
    {
        if (GameController.Instance.CommonHeroValues.HeroEXPNeededByLevel.ComputedValues.TryGetValue(hero.Level + 1, out var needed))
        {
            bar.Fill(hero.Experience, needed);
            bar.LabelUI!.Text = $"{GeneratorHelpers.FormatNumber(hero.Experience)} / {GeneratorHelpers.FormatNumber(needed)}";
        }
        else
        {
            bar.Fill(1, 1);
            bar.LabelUI!.Text = "MAX";
        }
    }
}
