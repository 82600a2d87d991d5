namespace Questfall.Foundation.Signals;

/// <summary>A list of listeners that are handed a scene object and a pair of numbers.</summary>
public sealed class BindableEventGOv2 : Signal<(SceneObject Object, Vector2 Value)>;
