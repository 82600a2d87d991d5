/*
 * Fills one item of the area list from the state of its area: name, price, preview, padlock and,
 * while heroes farm there, a small looping fight. Init sets the area, and RefreshSlot derives what
 * is shown from CanBeOpened and the state. It runs again whenever the item is activated, so
 * changes made in the meantime appear when the list is next shown. Deactivation stops the fight.
 */
using Questfall.Arena.Areas;
using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using static Questfall.Arena.Areas.ADArea;

namespace Questfall.ArenaUI.Setup.AreaList;

/// <summary>One area in the list. It keeps the area a secret until the one before it has been unlocked.</summary>
public sealed class ADAreaSelectSlot : Component
{
    private const string Secret = "???";

    private Routine? fighting;

    public ADArea? Area { get; private set; }

    public Button Button => field ??= Object.FirstPart<Button>();

    /// <summary>Whether a tap leads anywhere.</summary>
    public bool CanBeOpened => Area?.State switch
    {
        null or AreaState.Fake => false,
        AreaState.Locked => AreaBelow?.State != AreaState.Locked,
        _ => true,
    };

    /// <summary>
    /// The nearest lower number, not the number minus one: with areas 1, 2 and 5, the one below 5
    /// is 2. The first area has none; null is not Locked, so it can be opened while it is still
    /// locked.
    /// </summary>
    private ADArea? AreaBelow => SceneControllerArenaDefend.Current.AllAreas
        .Where(other => other.ADAreaData.Area < Area!.ADAreaData.Area)
        .MaxBy(other => other.ADAreaData.Area);

    /// <summary>
    /// Relies on the order of AreaState, in which Free and what follows it count as owned.
    /// </summary>
    private bool ComesAfterLastOwnedArea => AreaBelow is { State: >= AreaState.Free } below
        && !below.ADAreaData.AreaName.Contains("debug", StringComparison.OrdinalIgnoreCase);

    private Label NameText => field ??= Object.ExactPart<Label>("area name tag");

    private Image PreviewImage => field ??= Object.ExactPart<Image>("map preview");

    private SceneObject OccupationSubpanel => field ??= Object.ExactPart<SceneObject>("occupation subpanel");

    private List<TweenPosition> Skirmishers => field ??= OccupationSubpanel.Query<TweenPosition>().IncludingHidden().ToList();

    public void Init(ADArea area)
    {
        Area = area;
        Object.ExactPart<Label>("number tag").Text = $"{area.ADAreaData.Area}";
        PreviewImage.Sprite = area.MapPreview;
        RefreshSlot();
    }

    public void RefreshSlot()
    {
        // Activation may come before Init, when there is nothing to show yet.
        if (Area is not { State: var state })
        {
            return;
        }

        if (state is AreaState.Active or AreaState.Won)
        {
            throw new InvalidOperationException($"Unsupported case: {state}");
        }

        var (isKnown, isOwned) = (CanBeOpened, state >= AreaState.Free);
        // A Fake area is never known. It reads TBD if the area below it is owned and has no
        // "debug" in its name, and stays secret otherwise.
        var name = isKnown ? Area.ADAreaData.AreaName : state == AreaState.Fake && ComesAfterLastOwnedArea ? "TBD" : Secret;
        NameText.Text = name;
        Object.ExactPart<Label>("cost label").Text = isKnown ? GeneratorHelpers.FormatNumber(Area.GoldCostToUnlock) : name;
        PreviewImage.Color = isOwned ? Color.White : Palette.LockedTint;

        PreviewImage.Object.SetActive(isKnown);
        Show("no preview", !isKnown);
        // The padlock lies inside the locked sub-panel, so it is seen only on an area that is
        // known but not owned.
        Show("padlock", isKnown);
        Show("unlocked subpanel", isOwned);
        Show("locked subpanel", !isOwned);
        ShowFighting(state == AreaState.IdleFarming);
    }

    protected override void OnActivated() => RefreshSlot();

    protected override void OnDeactivated() => StopFighting();

    private void ShowFighting(bool isFarming)
    {
        // Ends a fight already under way, so that a refresh does not start a second one beside it.
        StopFighting();
        OccupationSubpanel.SetActive(isFarming);
        // An inactive item starts nothing; OnActivated refreshes it later and leads back here.
        if (isFarming && IsActive)
        {
            fighting = StartRoutine(Fight());
        }
    }

    private IEnumerable<Wait> Fight()
    {
        // When the list is shown, this item wakes before the parts below it.
        yield return Wait.EndOfFrame;
        Skirmishers.ForEach(tween => tween.LoopTween());
        var typewriter = OccupationSubpanel.Query<TextRevealScroller>().First();
        yield return Wait.For(typewriter.RevealScrollTextRepeated("...Heroes are fighting...", 2, 1));
    }

    private void StopFighting()
    {
        fighting?.Stop();
        Skirmishers.ForEach(tween => tween.Reset());
    }

    private void Show(string part, bool isShown) => Object.ExactPart<SceneObject>(part).SetActive(isShown);
}
