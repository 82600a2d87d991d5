namespace Questfall.Engine.Scenes;

/// <summary>
/// Marks a field or property of a component as part of its set-up, which <see cref="SceneObject.Copy()"/> hands to the copy.
/// Lists and arrays are copied; objects and components of the copied tree become their counterparts; all else is shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
