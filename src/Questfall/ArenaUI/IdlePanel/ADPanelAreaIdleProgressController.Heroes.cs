/*
 * Keeps a pooled row for each hero of the area's team, from SpawnHeroes on opening to ClearHeroes
 * on closing, and shows in it the hero's share of the experience.
 */
using Questfall.Units;

namespace Questfall.ArenaUI.IdlePanel;

// One row for each hero who farms.
public sealed partial class ADPanelAreaIdleProgressController
{
    private readonly List<ADUnitIdleProgressInfoSlot> allUnitIdleProgressInfoSlots = [];
    private SceneObject heroIdleProgressInfoSlotTemplate = null!;
    private SceneObject loneHeroNote = null!;
    private ScrollView heroList = null!;

    /// <summary>
    /// Read anew from the selected area at each use; a key that is not a Hero makes the cast throw.
    /// </summary>
    private IEnumerable<Hero> Heroes => Area.PlayerTeam.UnitsWithSpawnpoint.Keys.Cast<Hero>();

    /// <summary>
    /// Only appends, so the old rows must be cleared first, as OpenAreaIdleInfoPanel does through
    /// CloseSubpanels.
    /// </summary>
    public void SpawnHeroes()
    {
        foreach (var hero in Heroes)
        {
            var row = Pool.Append(heroIdleProgressInfoSlotTemplate).Get<ADUnitIdleProgressInfoSlot>();
            row.Init(hero);
            allUnitIdleProgressInfoSlots.Add(row);
        }

        loneHeroNote.SetActive(allUnitIdleProgressInfoSlots.Count == 1);
    }

    private void BindHeroes(SceneObject subPanel)
    {
        heroIdleProgressInfoSlotTemplate = subPanel.FirstPart<ADUnitIdleProgressInfoSlot>().Object.Hidden();
        loneHeroNote = subPanel.Part("lone hero note");
        heroList = subPanel.FirstPart<ScrollView>();
    }

    private void PreviewExperience()
    {
        // Each row looks up its own hero, so the distribution must cover every hero who has a row.
        var shares = Area.GetExpDistribution(Progress.AccumulatedExp.Amount);
        foreach (var row in allUnitIdleProgressInfoSlots)
        {
            row.UpdateIdleProgress(shares[row.Hero]);
        }
    }

    private void ClearHeroes()
    {
        foreach (var row in allUnitIdleProgressInfoSlots)
        {
            Pool.Despawn(row.Object);
        }

        allUnitIdleProgressInfoSlots.Clear();
        heroList.Offset = 0;
    }
}
