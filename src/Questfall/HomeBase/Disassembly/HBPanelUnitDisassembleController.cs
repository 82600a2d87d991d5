/*
 * Sorts the free heroes into two lists, those on offer and those picked, and a tap on a card moves
 * its hero to the other one. Each change ends in ShowLists, which redraws both grids and all that
 * depends on the selection. Opening reads the owned heroes anew, and closing slides the halves out
 * before Close empties the lists. Only DisassembleSelectedUnits touches the save.
 */
using Questfall.Engine.Particles;
using Questfall.Foundation.Tweening;
using Questfall.Foundation.Widgets;
using Questfall.Shell.Persistence;
using Questfall.Units;

namespace Questfall.HomeBase.Disassembly;

/// <summary>The panel in which the player breaks spare heroes down into shards.</summary>
public sealed class HBPanelUnitDisassembleController : Component
{
    /// <summary>
    /// A hero is in at most one of these two lists, as Move takes it out of one before adding it to
    /// the other.
    /// </summary>
    private readonly List<Hero> availableUnits = [];
    private readonly List<Hero> selectedUnits = [];
    private TweenPosition subpanelTopTweener = null!;
    private TweenPosition subpanelBottomTweener = null!;
    /// <summary>
    /// True from the start of the slide until Close, so that a second tap doesn't start another
    /// slide.
    /// </summary>
    private bool closing;

    [Authored]
    public RectObject PanelUnitDissasemble { get; set; } = null!;

    public IReadOnlyList<Hero> AvailableUnits => availableUnits;

    public IReadOnlyList<Hero> SelectedUnits => selectedUnits;

    private static PlayerData PlayerData => GameController.Instance.PlayerData;

    /// <summary>
    /// Rarity counts squared: a hero of rarity 3 at level 10 gives 3 * 3 * 10 = 90. The cast stands
    /// first, so the whole product is worked out as a double.
    /// </summary>
    public static double ShardsFor(Hero hero) => (double)hero.Rarity * hero.Rarity * hero.Level;

    public void OpenPanel()
    {
        PanelUnitDissasemble.SetActive(true);
        CreateAvailableUnitSlots();
        subpanelTopTweener.Move(true);
        subpanelBottomTweener.Move(true);
    }

    public void ClosePanel()
    {
        if (closing || !PanelUnitDissasemble.ActiveSelf)
        {
            return;
        }

        closing = true;
        StartRoutine(SlideOut());
    }

    /// <summary>
    /// Hides the panel at once, without a slide. The call at the start of the scene only resets it
    /// and doesn't report a return to the home base.
    /// </summary>
    public void Close(bool initialLoadingCall)
    {
        closing = false;
        WipeAvailableSlots();
        WipeSelectedSlots();
        PanelUnitDissasemble.SetActive(false);
        if (!initialLoadingCall)
        {
            SceneControllerHomeBase.Current.OnBackToHomeBase();
        }
    }

    /// <summary>Offers the free heroes only: an area or an invocation would go on naming the others.</summary>
    public void CreateAvailableUnitSlots()
    {
        availableUnits.Clear();
        availableUnits.AddRange(PlayerData.OwnedHeroes.Where(hero => hero.Occupation == Hero.HeroOccupation.Free));
        // Drops any earlier selection, and also draws the list just filled, which no other call
        // here does.
        WipeSelectedSlots();
    }

    public void MoveUnitToAvailables(Hero hero) => Move(hero, selectedUnits, availableUnits);

    public void MoveUnitToDisassambles(Hero hero)
    {
        Move(hero, availableUnits, selectedUnits);
        // A moved hero is added at the end, so with three selected the grid scrolls to index 2.
        PanelUnitDissasemble.Part<RecyclingGrid>("selected units").Reveal(selectedUnits.Count - 1);
    }

    /// <summary>The passives come back; active abilities and worn items go with their hero.</summary>
    public static void Disassemble(IReadOnlyList<Hero> heroes)
    {
        // Occupation isn't checked here, so callers must pass free heroes only. The shards are
        // worked out while the hero still exists.
        foreach (var hero in heroes)
        {
            Array.ForEach(hero.PassiveAbilities, PlayerData.AddFreePassiveAbility);
            PlayerData.Shards.Amount += ShardsFor(hero);
            PlayerData.RemoveOwnedHero(hero);
            hero.DeletePermanently();

            // Or the save would grow with every hero that was ever summoned.
            foreach (var ability in hero.ActiveAbilities.Concat(hero.PassiveAbilities.Where(passive => passive.IsBlank)))
            {
                // Only actives and blanks are deleted. The other passives now belong to the player
                // and must outlive their hero.
                ability.DeletePermanently();
            }
        }

        // In the same write as the deletions: a saved list that names a deleted hero would never load again.
        PlayerData.Save();
        // Blanks are left out because they have just been deleted, and saving would write them
        // again.
        MassAbilitySaverLoader.Save(heroes.SelectMany(hero => hero.PassiveAbilities).Where(ability => !ability.IsBlank));
    }

    public void DisassembleSelectedUnits()
    {
        if (selectedUnits.Count == 0)
        {
            return;
        }

        // This is the live list, and Disassemble goes through it twice, so it may be wiped only
        // afterwards. The available list needs no change, since Move has already taken these
        // heroes out of it.
        Disassemble(selectedUnits);
        WipeSelectedSlots();
        PanelUnitDissasemble.Part<ParticleSystem>("shatter").Play();
    }

    public void WipeAvailableSlots()
    {
        availableUnits.Clear();
        ShowLists();
    }

    public void WipeSelectedSlots()
    {
        selectedUnits.Clear();
        ShowLists();
    }

    protected override void OnCreated()
    {
        subpanelTopTweener = PanelUnitDissasemble.Part<TweenPosition>("top");
        subpanelBottomTweener = PanelUnitDissasemble.Part<TweenPosition>("bottom");
        // Starts the panel closed and empty. The root must be assigned by now, as Close and the
        // lookups above use it.
        Close(initialLoadingCall: true);
    }

    private IEnumerable<Wait> SlideOut()
    {
        subpanelBottomTweener.Move(false);
        // Both halves move together but only the top one is waited for, so a longer slide at the
        // bottom would be cut off by Close.
        yield return Wait.For(subpanelTopTweener.Played(false));
        Close(initialLoadingCall: false);
    }

    private void Move(Hero hero, List<Hero> from, List<Hero> to)
    {
        // Adds the hero only if it was really in the source list, so a repeated call can't put it
        // in twice.
        if (from.Remove(hero))
        {
            to.Add(hero);
        }

        ShowLists();
    }

    private void ShowLists()
    {
        PanelUnitDissasemble.Part<RecyclingGrid>("available units").Show(availableUnits, HeroCardView.Fill, MoveUnitToDisassambles);
        PanelUnitDissasemble.Part<RecyclingGrid>("selected units").Show(selectedUnits, HeroCardView.Fill, MoveUnitToAvailables);
        // Counts both lists, so the notice stays away when the top list is empty only because its
        // heroes are all selected.
        PanelUnitDissasemble.Part("none available").SetActive(availableUnits.Count + selectedUnits.Count == 0);
        PanelUnitDissasemble.Part("none selected").SetActive(selectedUnits.Count == 0);
        PanelUnitDissasemble.Part<Button>("Disassemble Selected Button").Interactable = selectedUnits.Count > 0;
        // Adds up the whole selection, so heroes worth 90 and 20 make 110 before formatting. An
        // empty selection sums to 0.
        PanelUnitDissasemble.Part<Label>("yield").Text = $"+{GeneratorHelpers.FormatNumber(selectedUnits.Sum(ShardsFor))}";

        // Shards buy no hero, so a player without any may never earn the gold for one.
        var takesAll = selectedUnits.Count > 0 && selectedUnits.Count == PlayerData.OwnedHeroes.Count;
        // Measured against all owned heroes, not just the free ones: with five owned and one in
        // the Arena, picking the other four doesn't warn. It is only a text and doesn't lock the
        // button.
        PanelUnitDissasemble.Part<Label>("warning").Text = takesAll
            ? "<b><color=red>Careful:</color> you would have no hero left to fight for you!</b>"
            : "Passives come back. Items and active abilities are lost.";
    }
}
