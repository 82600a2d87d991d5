using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Units;

namespace Questfall.ArenaUI.BossIntro;

/// <summary>
/// The banner that announces a boss. It stops game time without being a pause, so all of its own waits are in real time.
/// </summary>
public sealed class ADBossIntro : Component
{
    private const float DissolvePerSlide = 1.5f;
    private const float TypingSeconds = 1.5f;
    private const float HoldSeconds = 1;

    private TweenPosition posTweener = null!;
    private DissolveEffect destroyerFX = null!;
    private TextRevealScroller textScroller = null!;
    private Label text = null!;
    private Image uiBlackout = null!;
    private int introsRunning;

    public bool IsShowing => introsRunning > 0;

    /// <summary>Freezes the battle until the banner has come and gone.</summary>
    public void StartBossIntro(UnitBase unit)
    {
        introsRunning++;
        StartRoutine(DoBossIntro(unit, reverse: false));
    }

    public void Reset()
    {
        destroyerFX.Amount = 1;
        posTweener.Reset();
        text.Text = "";
    }

    protected override void OnCreated()
    {
        posTweener = Object.Get<TweenPosition>();
        destroyerFX = Object.Query<DissolveEffect>().First();
        text = Object.Query<Label>().First();
        textScroller = text.Object.Get<TextRevealScroller>();

        var arena = SceneControllerArenaDefend.Current;
        uiBlackout = arena.SceneGUIController.UIBlackoutImage;
        Lifetime.Listen<CustomEvents.ADAreaEventArgs>(h => arena.AreaLeft += h, h => arena.AreaLeft -= h, (_, _) => CutShort());

        // A pause that ends under the banner, such as the quit question's, leaves the battle still until the banner has gone.
        var game = GameController.Instance;
        Lifetime.Listen<CustomEvents.DoubleEventArgs>(h => game.Unpaused += h, h => game.Unpaused -= h, (_, _) => HoldWhileShown());
        Reset();
    }

    protected override void OnDeactivated() => CutShort();

    private IEnumerable<Wait> DoBossIntro(UnitBase unit, bool reverse)
    {
        if (!reverse)
        {
            Time.Scale = 0;
            text.Text = "";
            uiBlackout.Color = Palette.BossShade;
            uiBlackout.Object.SetActive(true);
            uiBlackout.Object.SetAsLastSibling();
        }

        Object.SetAsLastSibling();
        posTweener.Tween(!reverse);
        var dissolving = reverse
            ? Tween.Value(Object, 0, 1, posTweener.MoveOutDuration * DissolvePerSlide, DissolveAway)
            : Tween.Value(Object, 1, 0, posTweener.MoveInDuration * DissolvePerSlide, amount => destroyerFX.Amount = amount);
        dissolving.Unscaled();
        yield return Wait.Until(() => !dissolving.IsRunning);

        if (reverse)
        {
            introsRunning--;
            LetBattleGoOn();
            yield break;
        }

        Time.Scale = 0;
        yield return Wait.For(textScroller.RevealScrollText(unit.Name, TypingSeconds));
        yield return Wait.RealSeconds(HoldSeconds);
        StartRoutine(DoBossIntro(unit, reverse: true));
    }

    private void DissolveAway(float amount)
    {
        destroyerFX.Amount = amount;
        if (amount > 0.5f)
        {
            text.Text = "";
            uiBlackout.Object.SetActive(false);
        }
    }

    private void CutShort()
    {
        if (!IsShowing)
        {
            return;
        }

        introsRunning = 0;
        StopAllRoutines();
        Tween.CancelAll(Object);
        uiBlackout.Object.SetActive(false);
        Reset();
        LetBattleGoOn();
    }

    private void HoldWhileShown()
    {
        if (IsShowing)
        {
            Time.Scale = 0;
        }
    }

    // A full pause that began under the banner restarts time by itself, when it ends.
    private static void LetBattleGoOn() => Time.Scale = GameController.Existing is { IsPaused: true } ? 0 : 1;
}
