namespace Questfall.Engine.Input;

/// <summary>A finger on the screen, or the mouse with its button down. Position and movement are screen pixels, y up.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
