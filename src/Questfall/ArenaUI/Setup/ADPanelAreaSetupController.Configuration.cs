/*
 * Shows the sign, the stages and the empty line-up of an area that can be fought in, and starts
 * the battle. OpenAreaConfigPanel runs as a routine: it closes the other sub-panels, builds the
 * stage strip and the slots, and then slides everything in. TryStartArea turns the occupied slots
 * into the line-up that the arena receives. The slots, the chosen area and the hero assignment are
 * state shared with the rest of the class.
 */
using Questfall.Arena.Areas;
using Questfall.Foundation.Tweening;
using Questfall.Units;

namespace Questfall.ArenaUI.Setup;

// A free area's sign with its stages, and the start.
public sealed partial class ADPanelAreaSetupController
{
    /// <summary>
    /// Above this number the strip scrolls and shows its arrows: three stages stand still, four can
    /// be moved.
    /// </summary>
    private const int StagesInSight = 3;

    private readonly Dictionary<int, SceneObject> stageButtons = [];
    private readonly List<SceneObject> allNextStageIndicators = [];
    private SceneObject subPanelAreaConfig = null!;
    private SceneObject subPanelAreaConfigPlank = null!;
    private SceneObject subPanelStageInfos = null!;
    private SceneObject stageButtonTemplate = null!;
    private SceneObject stageNextIndicatorTemplate = null!;

    /// <summary>Raised when the sign has arrived. The line-up is built by then, and still sliding in.</summary>
    public event EventHandler? AreaConfigPanelOpened;

    public Button StartAreaButton { get; private set; } = null!;

    /// <summary>By stage number. They only show the stages: a start always runs the next possible one.</summary>
    public IReadOnlyDictionary<int, SceneObject> AllStageButtons => stageButtons;

    /// <summary>
    /// Nothing happens until a routine steps through the iterator. The line-up and the hero list
    /// start to slide only once the sign has arrived, and their arrival is not awaited.
    /// </summary>
    public IEnumerable<Wait> OpenAreaConfigPanel()
    {
        CloseAllSubpanels();
        subPanelAreaConfig.SetActive(true);
        subPanelAreaConfigPlank.Part<Label>("area name tag").Text = Area.ADAreaData.AreaName;
        CreateAreaStageButtons(Area);
        CreateBattleLineSlots();

        yield return Wait.For(subPanelAreaConfigPlank.Get<TweenPosition>().Toggled());
        subPanelAreaLineup.Get<TweenPosition>().ToggleMove();
        subPanelHeroSelect.Get<TweenPosition>().ToggleMove();

        yield return Wait.NextFrame;
        AreaConfigPanelOpened?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Stage numbers have to differ within an area: the dictionary keeps one button for each, and
    /// only what it holds goes back to the pool next time.
    /// </summary>
    public void CreateAreaStageButtons(ADArea area)
    {
        foreach (var shown in stageButtons.Values.Concat(allNextStageIndicators))
        {
            Pool.Despawn(shown);
        }

        stageButtons.Clear();
        allNextStageIndicators.Clear();
        foreach (var stage in area.AllAreaStageTemplates)
        {
            // An arrow goes before each stage but the first, so four stages get three arrows.
            if (stageButtons.Count > 0)
            {
                allNextStageIndicators.Add(Pool.Append(stageNextIndicatorTemplate));
            }

            var button = stageButtons[stage.Stage] = Pool.Append(stageButtonTemplate);
            button.Part("lock icon").SetActive(false);
            button.Part<Label>("stage tag").Text = $"{area.ADAreaData.Area} - {stage.Stage}";
        }

        var list = subPanelStageInfos.FirstPart<ScrollView>();
        list.Interactable = stageButtons.Count > StagesInSight;
        // The list is reused, and would otherwise open where the previous area's was left.
        list.Offset = 0;
        subPanelStageInfos.Part("scroll indicators").SetActive(list.Interactable);
    }

    /// <summary>Sends the line-up into the chosen area, or goes to watch the heroes who farm there.</summary>
    public void TryStartArea()
    {
        // The heroes of a farming area are not on the slots yet. Once they are, the start reads
        // them like a line-up chosen by hand.
        if (Area.State == ADArea.AreaState.IdleFarming)
        {
            LineUpFarmingHeroes();
        }

        var lineUp = OccupiedSlots.Select(slot => new LineUpEntry(slot.Unit!, slot.BattleLineType)).ToList();
        if (lineUp.Count == 0)
        {
            Log.Info("atleast 1 hero required");
            return;
        }

        Area.SetStage(Area.GetNextPossibleStage());
        Arena.StartArea(Area, lineUp);
    }

    private void BindConfiguration()
    {
        subPanelAreaConfig = PanelAreaSetup.Part("subpanel area config");
        subPanelAreaConfigPlank = subPanelAreaConfig.Part("plank subpanel");
        subPanelStageInfos = subPanelAreaConfig.Part("stage select subpanel");
        stageButtonTemplate = subPanelStageInfos.Part("stage button template").Hidden();
        stageNextIndicatorTemplate = subPanelStageInfos.Part("stage next indicator").Hidden();

        StartAreaButton = subPanelAreaConfigPlank.Part<Button>("start stage button");
        StartAreaButton.OnClick.Add(() => ConfirmBoxes.Ask("Are you sure you want to start the area with these heroes?", TryStartArea));
    }

    private void CloseConfiguration()
    {
        // The slides are toggles: without a reset, the next opening would move the panels out
        // instead of in.
        subPanelAreaConfigPlank.Get<TweenPosition>().Reset();
        subPanelAreaLineup.Get<TweenPosition>().Reset();
        subPanelHeroSelect.Get<TweenPosition>().Reset();
        subPanelHeroSlotUnlock.Get<TweenAlpha>().Reset();
        subPanelHeroSlotUnlock.SetActive(false);
        illegalAssignmentLevelDifferenceBoard.Object.SetActive(false);
        subPanelAreaConfig.SetActive(false);
    }

    /// <summary>
    /// Each hero takes the first empty enabled slot of the line the hero fights in, so the second
    /// hero of a line gets its next slot. AssignHeroToTeamSlot works on the selected slot and
    /// clears the selection, hence the new choice in each round. First throws if the line has no
    /// empty slot left.
    /// </summary>
    private void LineUpFarmingHeroes()
    {
        CreateBattleLineSlots();
        foreach (var (unit, spawnpoint) in Area.PlayerTeam.UnitsWithSpawnpoint)
        {
            var line = spawnpoint.BattleLine.BattleLineType;
            SelectedTeamSetupSlot = enabledSlots.First(slot => slot.Unit is null && slot.BattleLineType == line);
            AssignHeroToTeamSlot((Hero)unit);
        }
    }
}
