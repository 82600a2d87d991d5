using Questfall.Arena.Views.Bones;
using Questfall.Engine.Particles;

namespace Questfall.Arena.Effects;

/// <summary>Builds the effects of content/Data/Effects. An effect's name is its path there, such as "Hit/Slash".</summary>
public static class EffectLibrary
{
    public const string Folder = "Data/Effects";

    /// <summary>Over every figure, under the info plates.</summary>
    public const int SortingOrder = 40;

    /// <summary>The one template of a battle effect, for the pool to copy. It carries a <see cref="GameFX"/>.</summary>
    public static SceneObject Load(string name)
    {
        var templates = Application.State<Templates>();
        if (templates.TryGetValue(name, out var template))
        {
            return template;
        }

        var data = Read(name);
        return templates[name] = WithEmitters(new SceneObject(name), data, playsOnActivation: false).Holding(
            new GameFX { SpawnPosition = data.SpawnPosition, DespawnAfter = data.DespawnAfter, CustomPosition = data.CustomPosition },
            new AttachToBone { Enabled = false });
    }

    /// <summary>
    /// A new effect for a layout, with a <see cref="ParticleController"/>. It fills its parent, whose size a frame of particles takes.
    /// </summary>
    public static RectObject Create(string name, string objectName, bool playsOnActivation = false) =>
        WithEmitters(new RectObject(objectName), Read(name), playsOnActivation);

    private static EffectData Read(string name)
    {
        var data = Content.Load<EffectData>($"{Folder}/{name}");
        return data.Emitters.Count > 0 ? data : throw new ContentException($"{Folder}/{name}.json", "an effect needs an emitter");
    }

    private static T WithEmitters<T>(T root, EffectData data, bool playsOnActivation)
        where T : SceneObject
    {
        var systems = data.Emitters
            .Select(emitter =>
                new ParticleSystem(emitter) { PlaysOnActivation = playsOnActivation, SortingLayer = SortingLayer.Foreground })
            .ToList();
        root.Add(systems.Skip(1).Select((system, i) => new SceneObject($"Emitter {i + 2}") { system }));
        return root.Holding(systems[0], new ParticleController());
    }

    private sealed class Templates : Dictionary<string, SceneObject>;
}
