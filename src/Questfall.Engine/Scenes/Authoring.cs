namespace Questfall.Engine.Scenes;

/// <summary>Small words that keep a nested layout a single expression.</summary>
public static class Authoring
{
    /// <summary>Keeps a reference to a part from within the tree that declares it.</summary>
    public static T As<T>(this T part, out T reference)
        where T : class => reference = part;

    public static T With<T>(this T part, Action<T> setUp)
        where T : class
    {
        setUp(part);
        return part;
    }

    public static T Hidden<T>(this T part)
        where T : SceneObject
    {
        part.SetActive(false);
        return part;
    }

    /// <summary>Sets the local position.</summary>
    public static T At<T>(this T part, float x, float y)
        where T : SceneObject
    {
        part.LocalPosition = new Vector2(x, y);
        return part;
    }

    public static T Scaled<T>(this T part, float scale)
        where T : SceneObject
    {
        part.LocalScale = new Vector2(scale);
        return part;
    }

    /// <summary>Adds components and children to an object that came from a factory.</summary>
    public static T Holding<T>(this T part, params ReadOnlySpan<object> contents)
        where T : SceneObject
    {
        foreach (var content in contents)
        {
            if (content is Component component)
            {
                part.Add(component);
            }
            else
            {
                part.Add((SceneObject)content);
            }
        }

        return part;
    }
}
