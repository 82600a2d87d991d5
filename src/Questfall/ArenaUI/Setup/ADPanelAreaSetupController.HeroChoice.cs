using Questfall.ArenaUI.Cards;
using Questfall.ArenaUI.Setup.LineUp;
using Questfall.Foundation.Widgets;
using Questfall.Units;
using Questfall.Units.Templates;

namespace Questfall.ArenaUI.Setup;

// Choosing the hero for a slot.
public sealed partial class ADPanelAreaSetupController
{
    /// <summary>How many levels the heroes of one line-up may be apart.</summary>
    public const int MaxLevelSpread = 10;

    private List<Hero> choices = [];
    private SceneObject subPanelHeroSelect = null!;
    private RecyclingGrid heroList = null!;
    private SceneObject chooseSlotHint = null!;
    private SceneObject nobodyFreeHint = null!;
    private LevelSpreadNotice illegalAssignmentLevelDifferenceBoard = null!;

    public ADAreaSetupHighlightedUnitController UnitHighlightController { get; private set; } = null!;

    /// <summary>The heroes on offer for the chosen slot, as they are listed.</summary>
    public IReadOnlyList<Hero> HeroChoices => choices;

    /// <summary>The cards of <see cref="HeroChoices"/>. Of a long list, only those in sight exist.</summary>
    public IReadOnlyList<GenericHeroSlot> AllTeamHeroSummonSlots =>
        [.. choices.Select((_, index) => heroList.CellOf(index)?.Get<GenericHeroSlot>()).OfType<GenericHeroSlot>()];

    /// <summary>Lists the heroes, the strongest first, after the entry that empties the slot.</summary>
    public void SpawnHeroSummonSlots(IEnumerable<Hero> heroes, bool includeRemoveSlot)
    {
        WipeTeamSummonSlots();
        choices = [.. heroes
            .OrderByDescending(hero => hero.Level)
            .ThenByDescending(hero => hero.Rarity)
            .ThenBy(hero => hero.Name, StringComparer.InvariantCulture)];
        if (includeRemoveSlot)
        {
            choices.Insert(0, NewRemoveEntry());
        }

        heroList.Show(choices, CreateSummonSlot);
        chooseSlotHint.SetActive(false);
        nobodyFreeHint.SetActive(choices.Count == 0);
    }

    public void WipeTeamSummonSlots()
    {
        choices = [];
        heroList.Clear();
        chooseSlotHint.SetActive(true);
        nobodyFreeHint.SetActive(false);
    }

    /// <summary>Puts a hero on the chosen slot, unless the levels of the line-up would then be too far apart.</summary>
    public void AssignHeroToTeamSlot(Hero hero)
    {
        WipeTeamSummonSlots();
        if (hero.LookupID == GenericHeroSlot.RemoveID || FitsLineUp(hero))
        {
            Slot.AssignHero(hero);
        }
        else
        {
            illegalAssignmentLevelDifferenceBoard.Show(MaxLevelSpread);
            Slot.OnUnSelect();
        }

        SelectedTeamSetupSlot = null;
    }

    private void BindHeroChoice()
    {
        subPanelHeroSelect = subPanelAreaConfig.Part("hero select subpanel");
        UnitHighlightController = subPanelHeroSelect.FirstPart<ADAreaSetupHighlightedUnitController>();
        heroList = subPanelHeroSelect.FirstPart<RecyclingGrid>();
        chooseSlotHint = subPanelHeroSelect.Part("choose slot hint");
        nobodyFreeHint = subPanelHeroSelect.Part("nobody free hint");
        illegalAssignmentLevelDifferenceBoard = subPanelAreaConfig.FirstPart<LevelSpreadNotice>();
    }

    /// <summary>The hero who is to be replaced still counts, unless there is no other.</summary>
    private bool FitsLineUp(Hero hero) =>
        OccupiedSlots.All(slot => slot == SelectedTeamSetupSlot)
        || OccupiedSlots.All(slot => Math.Abs(slot.Unit!.Level - hero.Level) <= MaxLevelSpread);

    private Hero NewRemoveEntry()
    {
        var picture = heroList.Template.Get<GenericHeroSlot>().UnassignSlotSprite;
        var entry = new Hero(new HeroTemplate
        {
            LookupID = GenericHeroSlot.RemoveID,
            Name = "Remove",
            FullIllustrationSprite = picture,
            FaceIllustrationSprite = picture,
        });
        entry.Setup(rarity: 1, level: 1, uid: "");
        return entry;
    }

    private void CreateSummonSlot(RectObject cell, Hero hero)
    {
        var card = cell.Get<GenericHeroSlot>();
        card.Init(hero);
        card.IsSelected = hero == UnitHighlightController.Hero;
        card.Button.OnClick.Add(() => OnHeroCardClicked(hero));
    }

    private void OnHeroCardClicked(Hero hero)
    {
        if (hero.LookupID == GenericHeroSlot.RemoveID)
        {
            Assign();
            return;
        }

        UnitHighlightController.HighlightUnit(hero);
        UnitHighlightController.AssignButton.OnClick.Add(Assign);

        // Not by refilling the cards, which would drop the tutorial's listeners.
        foreach (var card in AllTeamHeroSummonSlots)
        {
            card.IsSelected = card.Hero == hero;
        }

        void Assign()
        {
            AssignHeroToTeamSlot(hero);
            UnitHighlightController.HighlightUnit(null);
        }
    }
}
