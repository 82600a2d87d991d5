using Questfall.Arena.Areas;
using Questfall.Arena.Controllers;
using Questfall.Units;

namespace Questfall.Arena.Formation;

/// <summary>One of a team's three columns of spots.</summary>
public sealed class BattleLine
{
    private readonly List<ADSpawnpoint> spawnpoints;

    public BattleLine(ADArea area, LineType type, List<ADSpawnpoint> spawnpoints)
    {
        Area = area;
        BattleLineType = type;
        this.spawnpoints = spawnpoints;
        for (var i = 0; i < spawnpoints.Count; i++)
        {
            spawnpoints[i].Init(this, i);
        }
    }

    public event EventHandler? UnitAddedToBattleLine;

    public event EventHandler? UnitRemovedFromBattleLine;

    /// <summary>The values are part of the save file's tags.</summary>
    public enum LineType
    {
        Back = 0,
        Mid = 1,
        Front = 2,
        Any = 100,
    }

    /// <summary>The three real lines.</summary>
    public static IReadOnlyList<LineType> BackToFront { get; } = [LineType.Back, LineType.Mid, LineType.Front];

    public ADArea Area { get; }

    public LineType BattleLineType { get; }

    public ArenaTeam Team { get; private set; } = null!;

    /// <summary>In the map's order, until a random pick of targets shuffles them.</summary>
    public IReadOnlyList<ADSpawnpoint> Spawnpoints => spawnpoints;

    public void Init(ArenaTeam team) => Team = team;

    public bool TryAddUnit(UnitBase unit, ADSpawnpoint spawnpoint)
    {
        if (!spawnpoints.Contains(spawnpoint) || spawnpoint.Unit is not null)
        {
            return false;
        }

        spawnpoint.SetUnit(unit);
        UnitAddedToBattleLine?.Invoke(this, EventArgs.Empty);
        return true;
    }

    /// <summary>Frees the fallen unit's spot, or keeps it reserved for a revive.</summary>
    public void RemoveUnitFromBattleLine(ADUnitController controller, bool freeSpawnpoint)
    {
        if (!spawnpoints.Contains(controller.Spawnpoint))
        {
            return;
        }

        if (freeSpawnpoint)
        {
            controller.Spawnpoint.SetUnit(null);
            UnitRemovedFromBattleLine?.Invoke(this, EventArgs.Empty);
        }
        else
        {
            controller.Spawnpoint.SetStatus(ADSpawnpoint.SpawnpointStatus.Reserved);
        }
    }

    /// <summary>The middle one of the free spots, so that a line fills from its centre.</summary>
    public ADSpawnpoint? GetNextFreeSpawnpoint()
    {
        Span<int> free = stackalloc int[spawnpoints.Count];
        var count = 0;
        foreach (var spawnpoint in spawnpoints)
        {
            if (spawnpoint.Status == ADSpawnpoint.SpawnpointStatus.Free)
            {
                free[count++] = spawnpoint.Index;
            }
        }

        free[..count].Sort();
        return count == 0 ? null : GetSpecificSpawnpoint(free[(count - 1) / 2]);
    }

    public ADSpawnpoint GetSpecificSpawnpoint(int index)
    {
        foreach (var spawnpoint in spawnpoints)
        {
            if (spawnpoint.Index == index)
            {
                return spawnpoint;
            }
        }

        throw new InvalidOperationException("Requested spawnpoint not found");
    }

    /// <summary>The spots of up to <paramref name="amount"/> spawned units. Fallen heroes count, but are not targetable.</summary>
    public List<ADSpawnpoint> GetAvailableUnitsAsSpawnpoints(int amount, Pickmode pickmode, bool mustBeTargetable)
    {
        if (pickmode == Pickmode.Random)
        {
            spawnpoints.Shuffle();
        }

        return [.. spawnpoints.Where(spot => spot.UnitController is { } unit && (unit.Targetable || !mustBeTargetable)).Take(amount)];
    }

    public List<ADUnitController> GetAvailableUnits(int amount, Pickmode pickmode, bool mustBeTargetable) =>
        GetAvailableUnitsAsSpawnpoints(amount, pickmode, mustBeTargetable).ConvertAll(spot => spot.UnitController!);

    /// <summary>Stores who stands where, whether or not the heroes are on the screen.</summary>
    /// <remarks>The line's earlier record goes, in either spelling, so that a hero who has left it keeps no spot in the save.</remarks>
    public void Save()
    {
        var taken = spawnpoints.FindAll(spot => spot.Unit is not null);
        var spellings = (string[])[Prefix(Area.ADAreaData, BattleLineType), OlderPrefix(Area.ADAreaData, BattleLineType)];
        var named = taken.Select(spot => spot.Unit!.UID).ToHashSet();
        SaveLoadController.Instance.LoadValuesWithReader(reader =>
            Array.ForEach(spellings, prefix => named.UnionWith(reader.ReadOr(HeroListTag(prefix), new List<string>()))));

        SaveLoadController.Instance.SaveValuesWithWriter(
            writer =>
            {
                // First, or the deletions would take the tags that the new record keeps.
                foreach (var prefix in spellings)
                {
                    writer.Delete(HeroListTag(prefix));
                    foreach (var uid in named)
                    {
                        writer.Delete(SpotTag(prefix, uid));
                    }
                }

                writer.Write(HeroListTag(spellings[0]), taken.ConvertAll(spot => spot.Unit!.UID));
                foreach (var spot in taken)
                {
                    writer.Write(SpotTag(spellings[0], spot.Unit!.UID), spot.Index);
                }
            },
            encrypt: true);
    }

    /// <summary>Records the saved heroes on their spots, without spawning them.</summary>
    public void Place(IEnumerable<(Hero Hero, int Spot)> formation)
    {
        foreach (var (hero, spot) in formation)
        {
            Team.SetUnitToSpecificSpawnpoint(hero, GetSpecificSpawnpoint(spot));
        }
    }

    /// <summary>The saved heroes of a line and their spots, in either spelling of the tags.</summary>
    internal static List<(Hero Hero, int Spot)> ReadFormation(SaveReader reader, ADAreaData area, LineType line)
    {
        var prefix = Prefix(area, line);
        if (!reader.TagExists(HeroListTag(prefix)) && reader.TagExists(HeroListTag(OlderPrefix(area, line))))
        {
            prefix = OlderPrefix(area, line);
        }

        return reader.ReadList(HeroListTag(prefix)).ConvertAll(uid =>
            (GameController.Instance.PlayerData.OwnedHeroes.Single(owned => owned.UID == uid), reader.Read<int>(SpotTag(prefix, uid))));
    }

    private static string Prefix(ADAreaData area, LineType line) => $"area_#_{area.Area}_battleLine_#_{line}";

    /// <summary>Saves of earlier versions have one more separator after the area's number.</summary>
    private static string OlderPrefix(ADAreaData area, LineType line) => ADArea.Tag(area, $"battleLine_#_{line}");

    private static string HeroListTag(string prefix) => SaveTag.Join(prefix, "activeHeroesUIDList");

    private static string SpotTag(string prefix, string heroUID) => $"{SaveTag.Join(prefix, "activeHero")}_{heroUID}_pos_sp_index";
}
