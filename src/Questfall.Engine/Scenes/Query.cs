/*
 * Walks object trees depth first and gathers what matches a type, a name and a condition. The
 * methods that narrow a query only record settings; the walk starts when a result method asks
 * Collect for as many matches as it needs to decide. Visit goes down the tree and Consider tests
 * each candidate. A failed First, Single or SingleOrDefault has Failure describe the query.
 */
namespace Questfall.Engine.Scenes;

/// <summary>
/// A look-up of objects or components in a tree, in tree order. It passes over what is switched off below its root unless told
/// otherwise. Names are those of the objects, compared without regard to case or culture.
/// </summary>
public sealed class Query<T>
    where T : class
{
    private readonly object scope;
    private readonly IReadOnlyList<SceneObject> roots;
    private Func<T, bool>? condition;
    private string? name;
    private bool exactly;
    private bool hidden;

    internal Query(object scope, IReadOnlyList<SceneObject> roots) => (this.scope, this.roots) = (scope, roots);

    public Query<T> Named(string part) => this.With(query => query.name = part);

    public Query<T> NamedExactly(string whole) => this.With(query => (query.name, query.exactly) = (whole, true));

    public Query<T> IncludingHidden() => this.With(query => query.hidden = true);

    /// <summary>
    /// An earlier condition runs first, so the new test sees only what that one let through.
    /// </summary>
    public Query<T> Where(Func<T, bool> test) =>
        this.With(query => query.condition = condition is { } earlier ? found => earlier(found) && test(found) : test);

    public List<T> ToList() => Collect(int.MaxValue);

    public T? FirstOrDefault() => Collect(1) is [var first, ..] ? first : null;

    public T First() => FirstOrDefault() ?? throw Failure("at least one");

    /// <summary>
    /// Two matches are enough to prove that there isn't exactly one.
    /// </summary>
    public T Single() => Collect(2) is [var only] ? only : throw Failure("exactly one");

    public T? SingleOrDefault() => Collect(2) switch
    {
        [] => null,
        [var only] => only,
        _ => throw Failure("at most one"),
    };

    private List<T> Collect(int limit)
    {
        var found = new List<T>();
        foreach (var root in roots)
        {
            // The object that a query starts from is searched even when switched off itself; a
            // scene's roots have to be on.
            if (root == scope || root.ActiveSelf || hidden)
            {
                Visit(root, found, limit);
            }
        }

        return found;
    }

    /// <summary>
    /// The limit only stops the descent into further children. An object and its components are all
    /// considered, so the list can end up longer than the limit.
    /// </summary>
    private void Visit(SceneObject at, List<T> found, int limit)
    {
        if (HasName(at))
        {
            Consider(at, found);
            foreach (var component in at.ComponentList)
            {
                Consider(component, found);
            }
        }

        // Children are visited even if this object's name didn't match.
        foreach (var child in at.ChildList)
        {
            if (found.Count < limit && (child.ActiveSelf || hidden))
            {
                Visit(child, found, limit);
            }
        }
    }

    private void Consider(object candidate, List<T> found)
    {
        if (candidate is T match && (condition?.Invoke(match) ?? true))
        {
            found.Add(match);
        }
    }

    private bool HasName(SceneObject at) =>
        name is null
        || (exactly
            ? at.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
            : at.Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    private InvalidOperationException Failure(string expected)
    {
        var test = name is null ? "" : exactly ? $" named \"{name}\"" : $" whose name contains \"{name}\"";
        // Searches again without a limit, so the conditions run a second time and the message
        // lists all matches.
        var found = ToList() is { Count: > 0 } all ? string.Join(", ", all) : "none";
        return new($"Expected {expected} {(hidden ? "" : "shown ")}{typeof(T).Name}{test} under {scope}, but found {found}.");
    }
}
