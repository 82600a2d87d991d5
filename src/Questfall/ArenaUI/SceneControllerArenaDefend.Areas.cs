using Questfall.Arena.Areas;
using Questfall.Arena.Maps;

namespace Questfall.ArenaUI;

// The list of areas, and going into and out of them.
public sealed partial class SceneControllerArenaDefend
{
    /// <summary>The list is padded to this length with placeholders.</summary>
    private const int ListedAreas = 20;

    private readonly List<ADArea> allAreas = [];

    public event EventHandler<CustomEvents.ADAreaEventArgs>? AreaEntered;

    public event EventHandler<CustomEvents.ADAreaEventArgs>? AreaLeft;

    /// <summary>Raised when a stage of the current area has been won or lost.</summary>
    public event EventHandler<CustomEvents.ADStageEventArgs>? StageEnded;

    /// <summary>The real areas, then the placeholders. Filled in the scene's first frame.</summary>
    public IReadOnlyList<ADArea> AllAreas => allAreas;

    /// <summary>The area that is being played or watched.</summary>
    public ADArea? CurrentArea { get; private set; }

    /// <summary>Quitting in the middle of a battle ends it as a retreat.</summary>
    public override string? QuitWarning =>
        CurrentArea is { State: ADArea.AreaState.Active } ? StageMenu.ADGameMenuController.RetreatWarning : null;

    public ADArea AreaNumbered(int number) => allAreas.Single(area => area.ADAreaData.Area == number);

    /// <summary>Goes into an area whose stage has been set.</summary>
    /// <param name="area">A free area, or one that farms.</param>
    /// <param name="lineUp">Who sets out, in the order in which they take their spots. An area that farms has its heroes already.</param>
    public void StartArea(ADArea area, IEnumerable<LineUpEntry>? lineUp = null)
    {
        if (!allAreas.Contains(area))
        {
            throw new ArgumentException("Clearly something went wrong");
        }

        if (CurrentArea == area)
        {
            throw new InvalidOperationException(
                "Trying to start area that is already active. Use PrepareAndStartStage in the Area itself instead.");
        }

        if (CurrentArea is { IsActive: true })
        {
            throw new InvalidOperationException("The current area is still active! Leave it first");
        }

        CurrentArea = area;
        area.SetAreaActivity(true, lineUp);
        PlayMusic(BattleBGMs);
        AreaEntered?.Invoke(this, new() { Area = area });
    }

    public void SetCurrentAreaInactive()
    {
        if (CurrentArea is not { } area)
        {
            return;
        }

        area.SetAreaActivity(false);
        CurrentArea = null;
        PlayMusic(AreaSetupBGMs);
        AreaLeft?.Invoke(this, new() { Area = area });
    }

    private void CreateAreas()
    {
        var costs = AreaCosts.Gold();
        foreach (var data in AreaDataDB.AreaDatas)
        {
            var map = AreaMapLayout.Build(data.AreaName, data.AreaMapModel!);
            Object.Add(map.Object.Hidden());

            var area = new ADArea(data, map, AreaMapLayout.Preview(data.AreaMapModel!), costs[data.Area]);
            area.StageEnded += (_, e) => StageEnded?.Invoke(this, e);
            allAreas.Add(area);
        }

        var number = allAreas.MaxObject(area => area.ADAreaData.Area).ADAreaData.Area;
        while (allAreas.Count < ListedAreas)
        {
            allAreas.Add(new ADArea(new ADAreaData { Area = ++number, AreaName = "FAKE" }, null, null, int.MaxValue));
        }
    }
}
