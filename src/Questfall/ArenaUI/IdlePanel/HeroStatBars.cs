using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.ArenaUI.IdlePanel;

/// <summary>A rested hero's level, hit points, mana and experience.</summary>
public sealed class HeroStatBars : Component
{
    [Authored]
    public required Label LevelTag { get; init; }

    [Authored]
    public required EnergyBar HPBar { get; init; }

    [Authored]
    public required EnergyBar ManaBar { get; init; }

    [Authored]
    public required EnergyBar ExpBar { get; init; }

    [Authored]
    public required Label ExpLabel { get; init; }

    public void Show(Hero hero)
    {
        LevelTag.Text = $"Level: {hero.Level}";
        Fill(HPBar, hero.MaxHP, hero.MaxHP);
        Fill(ManaBar, hero.MaxMana, hero.MaxMana);

        if (GameController.Instance.CommonHeroValues.HeroEXPNeededByLevel.ComputedValues.TryGetValue(hero.Level + 1, out var need))
        {
            Fill(ExpBar, hero.Experience, need);
            ExpLabel.Text = $"{GeneratorHelpers.FormatNumber(hero.Experience)} / {GeneratorHelpers.FormatNumber(need)}";
        }
        else
        {
            Fill(ExpBar, 1, 1);
            ExpLabel.Text = "MAX";
        }
    }

    private static void Fill(EnergyBar bar, double value, double max)
    {
        bar.SetMaxValue(max);
        bar.SetBar(value);
    }
}
