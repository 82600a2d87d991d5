namespace Questfall.Engine.Scenes;

/// <summary>The moments at which the engine calls a <see cref="Component"/>.</summary>
internal enum Hook
{
    Created,
    Activated,
    FirstFrame,
    Frame,
    Animate,
    LateFrame,
    Pause,
    Resume,
    ChildrenChanged,
    Deactivated,
    Destroyed,
}
