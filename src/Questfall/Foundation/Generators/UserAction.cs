namespace Questfall.Foundation.Generators;

/// <summary>What the player must do for a job to start.</summary>
public enum UserAction
{
    None,
    Click,
}
