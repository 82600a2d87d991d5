/*
 * Copies a hero's values into one label and three bars when Show is called; later changes need
 * another call.
 */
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

    public void Show(Hero hero)
    {
        LevelTag.Text = $"Level: {hero.Level}";
        // The maximum is passed twice, so the bar is full whatever the hero's current hit points
        // are.
        HPBar.Fill(hero.MaxHP, hero.MaxHP);
        ManaBar.Fill(hero.MaxMana, hero.MaxMana);
        ExpBar.ShowExperience(hero);
    }
}
