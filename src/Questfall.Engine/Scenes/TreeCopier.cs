/*
 * Makes a template from an object tree in two passes. CopyTree first builds every object and
 * component and notes which new one stands for which old one. Copy then carries the authored
 * values over, with Translate turning references into the tree towards the copy. The order
 * matters, as a component may refer to one that comes later in the tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Questfall.Engine.Scenes;

/// <summary>Copies an object tree with the <see cref="AuthoredAttribute"/> members of its components.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Each type yields only what it declares itself; FindAuthored climbs to the base types, whose
    /// private members would otherwise be missed.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>
    /// Keyed by identity, so two originals that count as equal still get a counterpart each.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(root);
        foreach (var (original, counterpart) in copier.counterparts)
        {
            if (original is Component)
            {
                foreach (var member in MembersByType.GetOrAdd(original.GetType(), FindAuthored))
                {
                    member.Set(counterpart, copier.Translate(member.Get(original)));
                }
            }
        }

        return copy;
    }

    private static Member[] FindAuthored(Type type) =>
    [
        .. type.BaseType is { } parent ? FindAuthored(parent) : [],
        .. type.GetMembers(Declared).Where(member => member.IsDefined(typeof(AuthoredAttribute))).Select(Access),
    ];

    // A backing field serves get-only properties too, and keeps setters from acting on a half-made copy.
    private static Member Access(MemberInfo member) =>
        (member as FieldInfo ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared)) is { } field
            ? new(field.GetValue, field.SetValue)
            : new(((PropertyInfo)member).GetValue, ((PropertyInfo)member).SetValue);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = original.CopyBare();
        counterparts[original] = copy;
        foreach (var component in original.ComponentList)
        {
            // The constructor runs, so members that aren't authored start with its values. A
            // component type needs a constructor without parameters, public or not.
            var counterpart = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            counterparts[component] = counterpart;
            copy.Add(counterpart);
        }

        foreach (var child in original.ChildList)
        {
            copy.Add(CopyTree(child));
        }

        return copy;
    }

    private object? Translate(object? value)
    {
        switch (value)
        {
            case SceneObject or Component:
                // A reference to something outside the copied tree stays as it is.
                return counterparts.GetValueOrDefault(value, value);
            case Array array:
                return TranslateItems((IList)array.Clone());
            // Arrays and plain lists are duplicated, so that original and copy don't share one.
            // Other objects, even types derived from List, are shared.
            case IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>):
                return TranslateItems((IList)Activator.CreateInstance(type, value)!);
            default:
                return value;
        }
    }

    private IList TranslateItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Translate(items[i]);
        }

        return items;
    }

    private sealed record Member(Func<object, object?> Get, Action<object, object?> Set);
}
