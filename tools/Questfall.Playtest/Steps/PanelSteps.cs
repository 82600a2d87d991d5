namespace Questfall.Playtest.Steps;

/// <summary>Steps that are the same in every panel.</summary>
public static class PanelSteps
{
    /// <summary>Long enough for a window to fade in or out.</summary>
    internal const double FadeSeconds = 0.4;

    /// <summary>Long enough for one page to slide out and the next one in.</summary>
    private const double SlideSeconds = 0.8;

    extension(GamePlayer player)
    {
        /// <summary>The one part of that name that is shown.</summary>
        public T Shown<T>(string name)
            where T : class => player.Scene.Query<T>().NamedExactly(name).Single();

        public bool Sees(string name) => player.Scene.Query<SceneObject>().NamedExactly(name).FirstOrDefault() is not null;

        public void Settle() => player.Wait(SlideSeconds);

        /// <summary>Taps the button of that name, and waits for the slides that follow.</summary>
        public void TapAndSettle(string button)
        {
            player.Tap(player.Shown<Button>(button));
            player.Settle();
        }
    }
}
