namespace Questfall.Engine.UI;

/// <summary>Has its object drawn after the rest of its canvas and outside any clip, as a pointing hand must be.</summary>
public sealed class DrawnOnTop : Component;
