namespace Questfall.Foundation.Signals;

/// <summary>A list of listeners that are handed a scene object and a point in the world.</summary>
public sealed class BindableEventGOv3 : Signal<(SceneObject Object, Vector2 Point)>;
