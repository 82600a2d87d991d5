/*
 * Opens and closes the den, keeps the selected hero, and turns button presses into paid actions.
 * OnCreated finds the parts and connects the buttons. A tap on a card leads to HighlightHero,
 * which updates the view and both lists. Starting and skipping first ask the player and then go
 * through HeroInvokeHandler, which takes the payment. After a start this class updates the lists
 * itself, while the end of an invocation reaches them through the record's event.
 */
using Questfall.Foundation.Taps;
using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Shell.Purchasing;
using Questfall.Units;

namespace Questfall.HomeBase.Invoking;

/// <summary>The witches' den: the panel in which the player starts invocations, watches them, and skips their wait.</summary>
public sealed partial class HBWitchesDenController : Component
{
    private List<TweenBase> subpanelTweeners = [];
    private Routine? updater;
    /// <summary>
    /// Turns false when closing begins, not when the panel is gone. During the slide it thus blocks
    /// a second close and any new question.
    /// </summary>
    private bool isOpen;

    /// <summary>The den in the village.</summary>
    [Authored]
    public SceneObject InteractableWitchesDen { get; init; } = null!;

    /// <summary>The panel's root.</summary>
    [Authored]
    public SceneObject PanelWitchesDen { get; init; } = null!;

    public Button CloseButton { get; private set; } = null!;

    public InvocationView View { get; private set; } = null!;

    public Hero? SelectedHero { get; private set; }

    private static GameController Game => GameController.Instance;

    public void OpenPanel()
    {
        isOpen = true;
        PanelWitchesDen.SetActive(true);
        // Drops the selection of the last visit before the lists are filled, so that no card
        // starts out marked.
        HighlightHero(null, isPreInvokating: true);
        subpanelTweeners.ForEach(tween => tween.Tween(true));
        CreateHeroSelectSlots();
        CreateInvokingHeroesSlots(Game.HeroInvokeHandler.InvokingHeroes);
        updater = StartRoutine(AutoUpdateInvokeTimeLeftCounters());
    }

    /// <summary>
    /// Being an iterator, it does nothing until it is run by StartRoutine.
    /// </summary>
    public IEnumerable<Wait> ClosePanel()
    {
        if (!isOpen)
        {
            yield break;
        }

        isOpen = false;
        // ConvertAll starts all slides before the first wait, so they run side by side: slides of
        // 0.2, 0.3 and 0.3 seconds take 0.3 together. A lazy Select would start each one only
        // after the one before had ended, and take 0.8.
        foreach (var slide in subpanelTweeners.ConvertAll(tween => StartRoutine(tween.Played(false))))
        {
            yield return Wait.For(slide);
        }

        updater?.Stop();
        WipeHeroSelectSlots();
        WipeHeroInvokingSlots();
        PanelWitchesDen.SetActive(false);
        // Comes last: it saves the game and raises BackToBase, which ends the listeners that
        // CreateInvokingHeroesSlots has set up.
        SceneControllerHomeBase.Current.OnBackToHomeBase();
    }

    /// <param name="hero">Whom to show, or null for nobody.</param>
    /// <param name="isPreInvokating">True for what an invocation would give, false for the one that is under way.</param>
    public void HighlightHero(Hero? hero, bool isPreInvokating)
    {
        // Set first, because the refreshes below mark the cards by it.
        SelectedHero = hero;
        View.Show(hero, isPreInvokating);
        HeroSelectList.Refresh();
        // Redraws the invoking list and sets the time bar now, instead of up to a second later.
        UpdateInvokeTimeLeftCounters();
    }

    protected override void OnCreated()
    {
        if (InteractableWitchesDen is null || PanelWitchesDen is null)
        {
            throw new InvalidOperationException("Assign stuff");
        }

        // These names belong to WitchesDenLayout, so a change there has to be followed here.
        var panelHighlightedHero = PanelWitchesDen.Part<TweenBase>("subpanel highlighted hero");
        var panelHeroSelect = PanelWitchesDen.Part<TweenBase>("subpanel hero select list");
        var panelInvokingHeroes = PanelWitchesDen.Part<TweenBase>("subpanel hero invoking list");
        subpanelTweeners = [panelHighlightedHero, panelHeroSelect, panelInvokingHeroes];
        View = new InvocationView(panelHighlightedHero.Object);
        HeroSelectList = panelHeroSelect.Object.FirstPart<RecyclingGrid>();
        InvokingList = panelInvokingHeroes.Object.FirstPart<RecyclingGrid>();
        CloseButton = PanelWitchesDen.Part<Button>("closebutton");

        Lifetime.Listen(InteractableWitchesDen.Query<ClickCatcher>().First().OnClick, OpenPanel);
        Lifetime.Listen(CloseButton.OnClick, () => StartRoutine(ClosePanel()));
        Lifetime.Listen(View.StartButton.OnClick, AskToStart);
        Lifetime.Listen(View.SkipButton.OnClick, AskToSkip);
        Lifetime.Listen(View.CancelButton.OnClick, () => HighlightHero(null, isPreInvokating: true));
        PanelWitchesDen.SetActive(false);
    }

    private void AskToStart()
    {
        // The hero is kept in a local, so the answer applies to the one in the question even if
        // the selection has changed meanwhile.
        if (!isOpen || SelectedHero is not { } hero)
        {
            return;
        }

        const string question = "Are you sure you want to let this hero channel its strength and invoke? This process cannot be stopped.";
        Payment.Gold(InvocationPrices.Gold(hero)).Ask(question, () => Start(hero));
    }

    private void Start(Hero hero)
    {
        // Works out the price again and takes the gold. If that fails, nothing has changed and the
        // hero stays selected.
        if (!Game.HeroInvokeHandler.TryBuyInvocation(hero))
        {
            return;
        }

        CreateHeroSelectSlots();
        // Only the new record is passed, since the others are listed already. It cannot be null,
        // because the purchase has just added it.
        CreateInvokingHeroesSlots([Game.HeroInvokeHandler.RecordOf(hero)!]);
        HighlightHero(null, isPreInvokating: true);
    }

    private void AskToSkip()
    {
        if (!isOpen || SelectedHero is not { } hero)
        {
            return;
        }

        // The lists hear of the end from the hero's record, as they do when the time runs out.
        const string question = "Are you sure you want to skip the invoke wait time?";
        // If the wait ends while the question is open, the record is gone, and TryBuySkip returns
        // false before it takes any gems.
        Payment.Gems(InvocationPrices.SkipGems(hero)).Ask(question, () => Game.HeroInvokeHandler.TryBuySkip(hero));
    }
}
