using Questfall.Arena.Formation;
using Questfall.Foundation.Taps;

namespace Questfall.Arena.Maps;

/// <summary>An area's map in the scene: the picture and the spots of both sides.</summary>
public sealed class ADAreaMap(
    float customCameraSize,
    IReadOnlyDictionary<(ArenaTeam.TeamType, BattleLine.LineType), SceneObject> spawnpointParents) : Component
{
    /// <summary>A new list of that line's spots, in the map's order.</summary>
    public List<ADSpawnpoint> GetADSpawnpoints(ArenaTeam.TeamType team, BattleLine.LineType line) =>
        spawnpointParents.TryGetValue((team, line), out var parent) ? parent.Query<ADSpawnpoint>().ToList() : [];

    protected override void OnActivated()
    {
        if (customCameraSize == 0)
        {
            return;
        }

        var camera = InputController.Instance.Cameras[0];
        var usualSize = camera.Size;
        camera.Size = customCameraSize;
        ActiveLifetime.OnEnd(() => camera.Size = usualSize);
    }
}
