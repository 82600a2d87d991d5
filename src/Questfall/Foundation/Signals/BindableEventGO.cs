namespace Questfall.Foundation.Signals;

/// <summary>A list of listeners that are handed a scene object.</summary>
public sealed class BindableEventGO : Signal<SceneObject>;
