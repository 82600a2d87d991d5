/*
 * Fills the bar's three gauges from the shown hero and keeps them current. ShowValues runs once
 * for each assigned hero: it shows the gauges, fills them without hit effects, then subscribes to
 * the hero's changes for as long as the given lifetime lasts. Wipe hides the gauges again through
 * SetValueBarsShown.
 */
using Questfall.Foundation.Widgets;
using Questfall.Units;
using Questfall.Units.Values;

namespace Questfall.ArenaUI.HeroBar;

// Hit points, mana and experience.
public sealed partial class ADBottomHeroBar
{
    [Authored]
    public required EnergyBar HpBar { get; init; }

    [Authored]
    public required EnergyBar ManaBar { get; init; }

    [Authored]
    public required EnergyBar ExpBar { get; init; }

    /// <summary>The step from the last hero's value to this one's is no hit, and leaves no ghost.</summary>
    private static void StartAfresh(EnergyBar bar, Action fill)
    {
        // Remembers the bar's own settings, because the delay and the flash are switched off only
        // for this one fill and put back after it. Later changes of the same hero's value then
        // show as hits again.
        var (delay, flashes) = (bar.DelayedBarDelay, bar.FlashBarWhiteOnHit);
        bar.Reset();
        (bar.DelayedBarDelay, bar.FlashBarWhiteOnHit) = (0, false);
        // The fill has to run between the two assignments; done after the second, a switch from a
        // hero at 90 to one at 40 would look like a loss of 50.
        fill();
        (bar.DelayedBarDelay, bar.FlashBarWhiteOnHit) = (delay, flashes);
    }

    private void SetValueBarsShown(bool shown)
    {
        HpBar.Object.SetActive(shown);
        ManaBar.Object.SetActive(shown);
        ExpBar.Object.SetActive(shown);
    }

    /// <summary>
    /// The lifetime must end before another hero is shown, or the old hero's events would go on
    /// writing to the same bars.
    /// </summary>
    private void ShowValues(Hero hero, Lifetime lifetime)
    {
        SetValueBarsShown(true);
        StartAfresh(HpBar, ShowHP);
        StartAfresh(ManaBar, ShowMana);
        StartAfresh(ExpBar, () => ExpBar.ShowExperience(hero));

        // The maximum is watched as well as the current value, since either one changes the filled
        // share: 50 hit points fill half of a maximum of 100, but a quarter of 200.
        var maxHP = hero.GetMappableValue<IArithmeticDouble>(StatIDs.MaxHP);
        var maxMana = hero.GetMappableValue<IArithmeticDouble>(StatIDs.MaxMana);
        lifetime.Listen<CustomEvents.DoubleEventArgs>(h => hero.HpChanged += h, h => hero.HpChanged -= h, (_, _) => ShowHP());
        lifetime.Listen<CustomEvents.DoubleEventArgs>(h => hero.ManaChanged += h, h => hero.ManaChanged -= h, (_, _) => ShowMana());
        lifetime.Listen(h => maxHP.ValueChanged += h, h => maxHP.ValueChanged -= h, (_, _) => ShowHP());
        lifetime.Listen(h => maxMana.ValueChanged += h, h => maxMana.ValueChanged -= h, (_, _) => ShowMana());
        // Experience has a single listener, and ShowExperience takes the whole hero instead of a
        // value and a maximum.
        lifetime.Listen<CustomEvents.DoubleEventArgs>(
            h => hero.ExperienceChanged += h, h => hero.ExperienceChanged -= h, (_, _) => ExpBar.ShowExperience(hero));

        // The killing blow takes the hit points below zero.
        void ShowHP() => HpBar.Fill(Math.Max(hero.HP, 0), hero.MaxHP);

        void ShowMana() => ManaBar.Fill(hero.Mana, hero.MaxMana);
    }
}
