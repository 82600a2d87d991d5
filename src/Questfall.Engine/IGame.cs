namespace Questfall.Engine;

/// <summary>The scenes that an <see cref="Application"/> runs.</summary>
public interface IGame
{
    string FirstScene { get; }

    /// <summary>Adds the objects of the scene of that name. No hook runs until it returns.</summary>
    void Build(Scene scene);
}
