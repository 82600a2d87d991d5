namespace Questfall.Engine.Animation;

/// <summary>A marked moment of a clip, such as an attack's "hit".</summary>
public readonly record struct ClipEvent(string Clip, string Tag);
