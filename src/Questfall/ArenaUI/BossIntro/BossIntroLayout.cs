using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;

namespace Questfall.ArenaUI.BossIntro;

/// <summary>The boss banner. It rests above the screen and drops into the scenery at the top, which leaves the boss in sight.</summary>
public static class BossIntroLayout
{
    public static RectObject Build() => new RectObject("Boss Intro", Place.Center(720, 300, down: -790))
    {
        new TweenPosition
        {
            TweenPositionSet = true,
            OtherPosition = new(0, 480),
            MoveInDuration = 0.6f,
            TweenInType = Ease.OutCubic,
            TweenOutType = Ease.InCubic,
            IgnoreTimeScale = true,
        },
        new ADBossIntro(),
        new RectObject("Banner") { new DissolveEffect(), new Image(Sprite.Load("Effects/BossBanner")) },
        new RectObject("Boss Name", Place.Top(152, 490, 86)) { new Label("", TextStyles.BossName), new TextRevealScroller() },
    }.Hidden();
}
