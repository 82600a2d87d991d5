namespace Questfall.Foundation.Signals;

/// <summary>A list of listeners that are handed a number.</summary>
public sealed class BindableEventDouble : Signal<double>;
