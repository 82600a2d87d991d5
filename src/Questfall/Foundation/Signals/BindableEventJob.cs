using Questfall.Foundation.Generators;

namespace Questfall.Foundation.Signals;

/// <summary>A list of listeners that are handed a generator's job.</summary>
public sealed class BindableEventJob : Signal<Job>;
