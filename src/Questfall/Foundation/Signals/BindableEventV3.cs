namespace Questfall.Foundation.Signals;

/// <summary>A list of listeners that are handed a point in the world.</summary>
public sealed class BindableEventV3 : Signal<Vector2>;
