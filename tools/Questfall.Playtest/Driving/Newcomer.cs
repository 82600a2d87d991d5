using Questfall.ArenaUI;
using Questfall.Events.Guiding;
using Questfall.Events.Tutorial;
using Questfall.Foundation.Taps;
using Questfall.Foundation.Tweening;
using Questfall.Playtest.Hosting;
using Questfall.Playtest.Steps;
using static Questfall.ArenaUI.StageMenu.ADGameMenuController.State;

namespace Questfall.Playtest.Driving;

/// <summary>
/// Plays the tutorial by taps alone. It knows nothing of the scripts and only does what the screen asks for, so it can take
/// over from any save.
/// </summary>
public sealed partial class Newcomer(GamePlayer player)
{
    /// <summary>In game seconds: longer than any stage of the first two areas.</summary>
    private const double Patience = 600;

    /// <summary>Several times what the tutorial takes, so that going round in circles fails.</summary>
    private const int MostTaps = 300;

    private readonly HashSet<string> declined = [];
    private int taps;

    /// <summary>The game as a new player finds it.</summary>
    public static GameOptions FirstStart { get; } = new() { SkipsTutorial = false, Consent = null };

    /// <summary>Whether the narrator has said goodbye.</summary>
    public static bool IsOnOwn => EventChain.IsFinished<GE_AD_004_SetupSecondAreaAfterPurchase>();

    /// <summary>Says no to each question the first time that it is asked.</summary>
    public bool Hesitates { get; init; }

    public IReadOnlyCollection<string> Declined => declined;

    /// <summary>Called with what is about to be tapped.</summary>
    public Action<SceneObject>? BeforeTap { get; init; }

    /// <summary>Called with what is about to be tapped; true when it has been pressed some other way, such as by a key.</summary>
    public Func<SceneObject, bool>? PressesInstead { get; init; }

    /// <summary>From wherever the game stands to the third hero.</summary>
    public void PlayTutorial()
    {
        FollowUntil(() => IsOnOwn);
        if (player.Game.PlayerData.OwnedHeroes.Count < 3)
        {
            BuyThirdHero();
        }
    }

    public void FollowUntil(Func<bool> isDone)
    {
        while (true)
        {
            SceneObject? target = null;
            player.WaitUntil(() => isDone() || (target = Invitation()) is not null, Patience, "something to tap");
            if (target is null)
            {
                return;
            }

            Tap(target);
        }
    }

    /// <summary>What the screen asks the player to tap, if anything.</summary>
    public SceneObject? Invitation() => Candidates().FirstOrDefault(part => part is { IsActive: true } && player.CanTap(part))?.Object;

    private IEnumerable<Component?> Candidates()
    {
        var global = player.Game.GlobalGUIController;
        yield return player.Game.OptionsMenuController.Object.Query<Button>().Named("agree button").FirstOrDefault();

        if (global.InteractionGUIOverlay.Object.Query<Label>().Named("tap to continue").FirstOrDefault() is { Enabled: true })
        {
            yield return global.FullscreenButton;
        }

        yield return player.Scene.Query<TweenPosition>().Named("hand indicator").SingleOrDefault()?.Object.FindAbove<Button>();
        yield return player.Scene.Query<SpriteMask>().SingleOrDefault()?.Object.Parent!.Query<ClickCatcher>().First();

        if (player.Game.SceneController is SceneControllerArenaDefend { ADGameMenuController: { CurrentState: not ClosedPanel } menu })
        {
            yield return menu.ContinueToNextStageButton;
            yield return menu.ReviveHeroesAndContinueButton;
        }
    }

    private void Tap(SceneObject target)
    {
        if (++taps > MostTaps)
        {
            throw new PlaytestException($"The tutorial goes round in circles at {target.Path}.");
        }

        BeforeTap?.Invoke(target);
        if (Hesitates && player.Question is { } question && declined.Add(question))
        {
            player.Decline();
        }
        else if (PressesInstead?.Invoke(target) != true)
        {
            player.Tap(target);
        }
    }
}
