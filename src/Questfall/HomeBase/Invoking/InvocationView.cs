/*
 * Shows one hero in one of two modes, or an explanation when there is none. The constructor looks
 * up the parts by name, so the panel must be fully built by then. Show switches the parts and
 * fills in what stays fixed for a hero, and ShowTime fills the time bar. Show leaves that bar
 * alone, so the controller calls ShowTime right after a selection and then every second.
 */
using System.Globalization;
using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.HomeBase.Invoking;

/// <summary>The top of the witches' den: one hero, with what an invocation would give or how long it still takes.</summary>
public sealed class InvocationView(SceneObject panel)
{
    private readonly SceneObject common = panel.Part("common");
    private readonly SceneObject explanation = panel.Part("explanation");
    private readonly SceneObject offer = panel.Part("Pre Invocate");
    private readonly SceneObject progress = panel.Part("Invocating");

    public Button StartButton { get; } = panel.Part<Button>("start button");

    public Button SkipButton { get; } = panel.Part<Button>("skip complete button");

    public Button CancelButton { get; } = panel.Part<Button>("cancel button");

    public EnergyBar TimeBar { get; } = panel.Part<EnergyBar>("time bar");

    /// <summary>Hours, minutes and seconds. The hours run past a day, and an overdue wait shows as zero.</summary>
    public static string Format(TimeSpan span) => span < TimeSpan.Zero
        ? Format(TimeSpan.Zero)
        : string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}");

    /// <summary>Without a hero it explains what the den is for.</summary>
    public void Show(Hero? hero, bool isPreInvokating)
    {
        // Exactly one case applies: no hero gives the explanation alone, and a hero gives the
        // common part with either the offer or the progress.
        explanation.SetActive(hero is null);
        common.SetActive(hero is not null);
        offer.SetActive(hero is not null && isPreInvokating);
        progress.SetActive(hero is not null && !isPreInvokating);
        if (hero is null)
        {
            return;
        }

        common.Part<Image>("hero full illustration").Sprite = hero.FullIllustrationSprite;
        common.Part<Label>("hero name tag").Text = hero.Name;
        // Both modes have stars for the new rarity, so the search is limited to the visible one.
        // The cast drops the fraction: 43.7 shows as 43, although the gold price counts the .7.
        Rate(isPreInvokating ? offer : progress, "new", (int)hero.GetNewInvocatedRarity());
        if (isPreInvokating)
        {
            ShowOffer(hero);
        }
        else
        {
            // One gem for every ten full points of the new rarity, and at least one: 43.7 costs 4,
            // and 9 costs 1.
            SkipButton.Object.Get<PriceTag>().Show(InvocationPrices.SkipGems(hero), GameController.Instance.PlayerData.Gems);
        }
    }

    public void ShowTime(HeroInvokeHandler.InvokingHero record)
    {
        TimeBar.Fill(record.TimePassedSoFar.TotalSeconds, record.InvocationTotalDuration.TotalSeconds);
        // 30 hours, 5 minutes and 9 seconds read 30:05:09. Fractions of a second are cut, so the
        // last 0.9 seconds already read 00:00:00.
        TimeBar.LabelUI!.Text = Format(record.InvocationDurationLeft);
    }

    private static void Rate(SceneObject view, string stars, int rarity) =>
        view.Part<StarsBar>(stars).SetStars(rarity, Hero.MinMaxRarity.Max);

    private void ShowOffer(Hero hero)
    {
        Rate(offer, "old", hero.Rarity);
        offer.Part<Label>("level tag old").Text = $"Level: {hero.Level}";
        // The new level is the lowest one, because a finished invocation starts the hero over.
        offer.Part<Label>("level tag new").Text = $"Level: {Hero.MinMaxLevel.Min}";
        offer.Part<Label>("time needed").Text = Format(hero.GetInvocationDuration());
        StartButton.Object.Get<PriceTag>().Show(InvocationPrices.Gold(hero), GameController.Instance.PlayerData.Gold);

        var arrow = offer.Part<TweenScale>("arrow");
        // The same arrow serves every hero and may still be pulsing from the last one, so it is
        // reset before it loops again.
        arrow.Reset();
        arrow.LoopTween();
    }
}
