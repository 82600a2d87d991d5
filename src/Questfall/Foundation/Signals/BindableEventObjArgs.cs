namespace Questfall.Foundation.Signals;

/// <summary>A list of listeners that are handed any arguments.</summary>
public sealed class BindableEventObjArgs : Signal<IReadOnlyList<object>>;
