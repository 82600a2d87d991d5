/*
 * Builds the object tree of the page and wires it to the component that drives it. Build puts four
 * slots in a bar and, below it, a well for the ability in focus above a well for the choices.
 * ActiveSlot and Candidate make the repeated parts, and both take their scale tween from Swell.
 * Nothing here reacts to input or game state: the tree is only given its first look, with several
 * parts hidden.
 */
using Questfall.Arena.Effects;
using Questfall.Engine.Particles;
using Questfall.Foundation.Tweening;

namespace Questfall.HomeBase.Customization.Actives;

/// <summary>The page for active abilities: the hero's slots, the ability in focus, and the three candidates.</summary>
public static class ActivesLayout
{
    /// <summary>
    /// The lower well starts one gap below this height, so a change here resizes both wells.
    /// </summary>
    private const float DetailHeight = 206;
    private const float NudgeSeconds = 0.14f;

    /// <summary>
    /// The initializers run from top to bottom, and the component at the end reads the variables
    /// that the As calls set on the way. It must therefore stay after the parts it refers to.
    /// </summary>
    public static RectObject Build(Place place) => new("subpanel active ability selection", place)
    {
        SlotBarLayout.Bar(Enumerable.Range(1, 4).Select(ActiveSlot)),
        new RectObject("offer", SlotBarLayout.Below)
        {
            new Picture("focus", Place.TopBand(0, DetailHeight), Art.Well)
            {
                // Shares its well with the detail card, which starts hidden, so a new page shows
                // this prompt.
                new EmptyNotice("prompt", Icons.Swords, "Tap an ability to read about it.")
                    .With(hint => hint.AnchoredPosition = new(0, -16)),
                new DetailCard("ability", Place.Fill(-3, -3, -3, -6)).Hidden().As(out var detail),
            },
            new Picture("Subpanel Potential Ability Choices", Place.Fill(0, DetailHeight + Metrics.Gap, 0, 0), Art.Well)
            {
                new EmptyNotice("advice", Icons.Plus, "").As(out var advice),
                new RectObject("showing")
                {
                    new RectObject("light", Place.Fill(4))
                    {
                        // Sits on the parent of the gradient, which slides in from the bottom, so
                        // that the moving picture is cut at the rounded edge.
                        new Clipper { CornerRadius = Metrics.Gap },
                        new Showcase("Bottom bar gradient", Place.Fill()).SlidingFrom(Side.Bottom, seconds: 0.8f).As(out var gradient),
                    },

                    // Behind the cards, whose names are read while it goes off.
                    EffectLibrary.Create("UI/Fireworks", "fireworks").As(out var fireworks),
                    new Row("candidates", Place.Fill(0, Metrics.Gap, 0, 104), gap: 24)
                    {
                        Enumerable.Range(1, CandidateDraw.Size).Select(Candidate),
                    },
                    new Text("rules", Place.BottomBand(Metrics.Margin, Metrics.Button, 24, 24), TextStyles.LightBody,
                        "Pick one of the three.\nThe one you take stays for good.").As(out var rules),
                    new TextButton("Take Ability Button", Place.Bottom(Metrics.Gap, 320, Metrics.Button), ButtonColor.Green, "Take ability")
                        .Hidden().As(out var take),
                }.Hidden().As(out var showing),
            },
        }.SlidingFrom(Side.Right),
        new HBPanelUnitCustomizationSubpanelActiveAbilitySelection
        {
            HighlightedAbility = detail.Get<DetailView>(),
            TakePotentialAbilityButton = take.Get<Button>(),
            Showing = showing,
            Advice = advice,
            Rules = rules,
            BottomBarGradient = gradient.Get<TweenBase>(),
            Fireworks = fireworks.Get<ParticleSystem>(),
        },
    };

    private static RectObject ActiveSlot(int number)
    {
        // The lock and the plus fill the same rectangle and would overlap if both were shown.
        var slot = SlotBarLayout.AbilitySlot(
            $"active slot {number}",
            "skill icon",
            new Icon("lock icon", Place.Fill(22), Icons.Lock),
            new Icon("plus icon", Place.Fill(22), Icons.Plus));
        // Added to the name tag and not to the slot, because the tween scales the object it sits
        // on.
        slot.Part("name tag").Add(Swell(1.3f, NudgeSeconds, Ease.OutQuad));
        return slot.Holding(new HBUnitCustomizeActiveAbilitySlot());
    }

    /// <summary>
    /// Later children lie on top. The blocker fills the card and so covers the frame and name until
    /// it fades, while the highlight and the lightball stay above it. The swell sits on the card
    /// itself and enlarges all of this together.
    /// </summary>
    private static RectObject Candidate(int number) => new Picture($"candidate {number}", Metrics.Cell(172, 184), Art.Card)
    {
        new HBUnitCustomizePotentialActiveAbilitySlot(),
        Swell(1.06f, seconds: 1, Ease.OutBack),
        new Slot("frame", Place.Top(18, 108, 108)),
        new Text("name tag", Place.BottomBand(16, 40, 14, 14), TextStyles.Small),
        new Picture("blocker image", Place.Fill(), Art.Card) { new Icon("emblem", Place.Fill(40), Icons.Question) }.FadingOut(),
        CustomizeSlot.Highlight(),
        EffectLibrary.Create("UI/Lightball", "lightball"),
    }.Tappable().With(card => card.Get<Button>().Shades = false);

    /// <summary>
    /// The scale is the size to reach, not a factor on the authored one: 1.06 is 6% growth only for
    /// a part authored at 1. The ease is set for tweening in alone, while the duration holds both
    /// ways.
    /// </summary>
    private static TweenScale Swell(float scale, float seconds, Ease ease) =>
        new() { OtherScale = new Vector2(scale), MoveInDuration = seconds, MoveOutDuration = seconds, TweenInType = ease };
}
