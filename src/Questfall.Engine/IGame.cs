namespace Questfall.Engine;

/// <summary>The scenes that an <see cref="Application"/> runs.</summary>
public interface IGame
{
    string FirstScene { get; }

    /// <summary>Adds the objects of the scene of that name. No hook runs until it returns.</summary>
    void Build(Scene scene);

    /// <summary>
    /// The player has closed the window. True if the game asks first and quits by itself on a yes; false, and the application
    /// quits at the end of the frame.
    /// </summary>
    bool AskBeforeClosing() => false;
}
