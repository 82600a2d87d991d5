namespace Questfall.Foundation.Generators;

/// <summary>What makes the clock look at a generator's current job.</summary>
public enum Interaction
{
    UpdateLoop,
    ForceComplete,
    ForceShutdown,
    Click,
}
