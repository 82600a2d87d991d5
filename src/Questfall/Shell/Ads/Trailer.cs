/*
 * Plays a short scripted fight as one coroutine. Play moves the party in, starts one attack after
 * another, topples the boss and then shows the title card while the heroes cheer. Attack clips
 * drive the boss's reaction through the figures' events, and Perform returns each hero to idle.
 * All waits and tweens run in real time, so their lengths have to be kept in step by hand.
 */
using Questfall.Engine.Animation;

namespace Questfall.Shell.Ads;

/// <summary>The film of the rewarded video: a party marches in, fells a boss, and cheers under the game's name.</summary>
public sealed class Trailer(IReadOnlyList<Figure> party, Figure boss, SceneObject titleCard) : Component
{
    /// <summary>
    /// With three heroes the boss topples after 0.6 + 3 × 0.55 + 0.55 = 2.8 seconds and the title
    /// appears at 3.3, within the 5 seconds that RewardedVideo counts.
    /// </summary>
    private const float MarchSeconds = 0.6f;
    private const float MarchPixels = 420;
    private const float VictoryStepPixels = 160;
    private const float SecondsBetweenBlows = 0.55f;
    private const float ToppleSeconds = 0.5f;
    private const float RecoilPixels = 22;

    protected override void OnCreated() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        foreach (var hero in party)
        {
            // An event in a hero's clip marks the blow, so the boss recoils in time with the
            // animation.
            hero.EventReached.Add(_ => Recoil());
            Shift(hero.Object.Parent!, -MarchPixels, 0, MarchSeconds).Eased(Ease.OutCubic);
        }

        yield return Wait.RealSeconds(MarchSeconds);
        foreach (var hero in party)
        {
            StartRoutine(Perform(hero, "attack"));
            yield return Wait.RealSeconds(SecondsBetweenBlows);
        }

        yield return Wait.RealSeconds(SecondsBetweenBlows);
        Tween.Value(boss.Object, 0, 1, ToppleSeconds, Topple).Eased(Ease.InQuad).Unscaled();
        yield return Wait.RealSeconds(ToppleSeconds);

        // The card is shrunk to nothing before it is activated, so it does not flash up at full
        // size.
        Tween.Scale(titleCard.Scaled(0), Vector2.One, ToppleSeconds).Eased(Ease.OutBack).Unscaled();
        titleCard.SetActive(true);
        foreach (var hero in party)
        {
            // Without this, events in the cheering clip would make the fallen boss recoil.
            hero.EventReached.Clear();
            Shift(hero.Object.Parent!, 0, VictoryStepPixels, MarchSeconds).Eased(Ease.OutCubic);
            StartRoutine(Perform(hero, "buff"));
        }
    }

    private static IEnumerable<Wait> Perform(Figure figure, string clip)
    {
        figure.Play(clip);
        yield return Wait.RealSeconds(figure.LengthOf(clip));
        figure.Play("idle", Figure.DefaultFade);
    }

    private static Tween Shift(SceneObject part, float from, float to, float seconds)
    {
        // Offsets count from where the part stands at the call, so it should be at rest then. The
        // first offset is applied at once, which keeps the part from showing at home before the
        // tween starts.
        var home = part.LocalPosition;
        void Place(float offset) => part.LocalPosition = home + new Vector2(offset, 0);
        Place(from);
        return Tween.Value(part, from, to, seconds, Place).Unscaled();
    }

    private void Recoil()
    {
        Tween.Value(boss.Object, 0, 1, ToppleSeconds / 2, healed => boss.Color = Color.Lerp(Palette.Hurt, Color.White, healed)).Unscaled();
        Shift(boss.Object.Parent!, RecoilPixels, 0, ToppleSeconds / 2).Eased(Ease.OutQuad);
    }

    /// <summary>
    /// Only the figure tilts, up to 80 degrees, while the fade is set on its parent and so takes
    /// the shadow along. Halfway, the tilt is 40 degrees and the opacity 0.5.
    /// </summary>
    private void Topple(float share) => (boss.Object.LocalRotation, boss.Object.Parent!.Opacity) = (80 * share, 1 - share);
}
