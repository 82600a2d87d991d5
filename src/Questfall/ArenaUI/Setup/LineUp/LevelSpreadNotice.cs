using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;

namespace Questfall.ArenaUI.Setup.LineUp;

/// <summary>Tells why a hero was refused: it slides in, swells, and leaves again by itself.</summary>
public sealed class LevelSpreadNotice : Component
{
    private const float ReadingSeconds = 2;

    /// <summary>Starts over if it is still showing.</summary>
    public void Show(int allowedSpread)
    {
        Object.SetActive(true);
        Object.Query<EventSetTextSimple>().Single().InsertArgsIntoText($"{allowedSpread}");
        StopAllRoutines();
        StartRoutine(Play(Object.Get<TweenPosition>(), Object.Query<TweenScale>().First()));
    }

    private static IEnumerable<Wait> Play(TweenPosition slide, TweenScale swell)
    {
        slide.Reset();
        swell.Reset();
        slide.Delay = 0;
        yield return Wait.For(slide.Toggled());
        yield return Wait.For(swell.Toggled());
        slide.Delay = ReadingSeconds;
        yield return Wait.For(slide.Toggled());
        swell.Reset();
    }
}
