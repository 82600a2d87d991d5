using Questfall.Foundation.Generators;

namespace Questfall.Foundation.Signals;

/// <summary>A list of listeners that are handed a generator.</summary>
public sealed class BindableEventGenerator : Signal<Generator>;
