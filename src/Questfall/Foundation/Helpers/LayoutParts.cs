namespace Questfall.Foundation.Helpers;

/// <summary>How a controller finds the parts of its layout, shown or hidden.</summary>
public static class LayoutParts
{
    /// <summary>The one object below the root whose name contains <paramref name="name"/>.</summary>
    public static SceneObject Part(this SceneObject root, string name) => root.Part<SceneObject>(name);

    public static T Part<T>(this SceneObject root, string name)
        where T : class => root.Query<T>().Named(name).IncludingHidden().Single();

    /// <summary>For a name that is contained in others.</summary>
    public static T ExactPart<T>(this SceneObject root, string name)
        where T : class => root.Query<T>().NamedExactly(name).IncludingHidden().Single();

    public static T FirstPart<T>(this SceneObject root)
        where T : class => root.Query<T>().IncludingHidden().First();
}
