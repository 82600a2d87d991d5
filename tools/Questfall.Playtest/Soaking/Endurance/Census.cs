/*
 * Walks the objects reachable from the application by reflection and tallies them by type name.
 * Reach decides what is worth entering and puts it on a stack, and Visit takes it off, counts it
 * and reaches for its elements and fields. The explicit stack lets long chains of objects through
 * without deep recursion.
 */
using System.Reflection;

namespace Questfall.Playtest.Soaking.Endurance;

/// <summary>
/// Counts, type by type, everything that a running game holds on to, however it is reached. A handler counts under its method.
/// </summary>
public sealed class Census
{
    /// <summary>
    /// Static fields are left out. Inherited ones are too, because reflection doesn't report a base
    /// type's private fields; FieldsOf gathers them parent by parent.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> unvisited = [];
    private readonly Dictionary<string, int> counts = [];

    public static Dictionary<string, int> Of(Application app, IEnumerable<object> except)
    {
        var census = new Census();
        // Marked as seen beforehand, these are neither counted nor entered, and what they alone
        // lead to stays out as well.
        census.seen.UnionWith(except);
        census.Reach(app);
        while (census.unvisited.TryPop(out var next))
        {
            census.Visit(next);
        }

        return census.counts;
    }

    public static bool IsHandler(string entry) => entry.StartsWith("handler ", StringComparison.Ordinal);

    /// <summary>
    /// Class instances pass once, by reference. Structs arrive in a new box at each read, so seen
    /// couldn't recognise them, and delegates pass each time so that every subscription counts.
    /// </summary>
    private void Reach(object? found)
    {
        // The host is the playtest's own, and reflection leads into the whole runtime.
        if (found is not (null or string or IHost or MemberInfo or Pointer) && (found is ValueType or Delegate || seen.Add(found)))
        {
            unvisited.Push(found);
        }
    }

    private void Visit(object found)
    {
        if (found is Delegate handlers)
        {
            // An event with three subscribers gives three entries.
            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            {
                Count($"handler {handler.Method.DeclaringType}.{handler.Method.Name}");
                Reach(handler.Target);
            }

            return;
        }

        var type = found.GetType();
        // A struct isn't counted itself, but its fields may lead to objects.
        if (!type.IsValueType)
        {
            Count(type.ToString());
        }

        if (found is Array array && MayRefer(type.GetElementType()!))
        {
            foreach (var element in array)
            {
                Reach(element);
            }
        }

        foreach (var field in FieldsOf(type))
        {
            Reach(field.GetValue(found));
        }
    }

    private void Count(string entry) => counts[entry] = counts.GetValueOrDefault(entry) + 1;

    /// <summary>
    /// Primitives have to be ruled out before the recursion: an Int32 has a field of its own type,
    /// and FieldsOf would never return.
    /// </summary>
    private bool MayRefer(Type type) => !type.IsPointer && !type.IsPrimitive && (!type.IsValueType || FieldsOf(type).Length > 0);

    private FieldInfo[] FieldsOf(Type type)
    {
        if (!fieldsByType.TryGetValue(type, out var fields))
        {
            var inherited = type.BaseType is { } parent ? FieldsOf(parent) : [];
            fieldsByType[type] = fields = [.. inherited, .. type.GetFields(OwnFields).Where(field => MayRefer(field.FieldType))];
        }

        return fields;
    }
}
