using Questfall.Arena.Effects;

namespace Questfall.HomeBase.Village;

/// <summary>The pieces that the zones of the home base are dressed with.</summary>
internal static class Scenery
{
    public static SceneObject Zone(string name, string picture) =>
        new(name) { new SpriteRenderer(Sprite.Load(picture)) { SortingLayer = SortingLayer.Background } };

    /// <summary>A moving part that is left out of its zone's picture.</summary>
    public static SceneObject Prop(string name, Component motion) =>
        new(name) { new SpriteRenderer(Sprite.Load($"Maps/Village/{name}")), motion };

    public static SceneObject Effect(string name, float x, float y) =>
        new SceneObject(name) { EffectLibrary.Create($"Village/{name}", "particles", playsOnActivation: true) }.OnMap(x, y);

    /// <summary>Puts a child of a zone at that pixel of the zone's picture.</summary>
    public static SceneObject OnMap(this SceneObject part, float x, float y) =>
        part.At((x - (Screen.Width / 2f)) / Screen.PixelsPerUnit, ((Screen.Height / 2f) - y) / Screen.PixelsPerUnit);
}
