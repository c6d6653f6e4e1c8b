namespace Bridgehead.Engine.Scenes;

/// <summary>Chainable setters, so that a template reads as one nested expression.</summary>
public static class SceneBuilding
{
    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    public static SceneObject At(this SceneObject item, float x, float y, float z = 0) => item.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject item, Vector3 localPosition)
    {
        item.Transform.LocalPosition = localPosition;
        return item;
    }

    /// <summary>Sets the local rotation from degrees about x, y and z.</summary>
    public static SceneObject Turned(this SceneObject item, float pitch, float yaw, float roll = 0)
    {
        item.Transform.LocalEuler = new Vector3(pitch, yaw, roll);
        return item;
    }

    public static SceneObject Scaled(this SceneObject item, float scale)
    {
        item.Transform.LocalScale = new Vector3(scale);
        return item;
    }

    public static SceneObject Inactive(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    /// <summary>Hands out the object from the middle of an expression.</summary>
    public static SceneObject Keep(this SceneObject item, out SceneObject kept) => kept = item;

    /// <summary>Hands out one of the object's components from the middle of an expression.</summary>
    public static SceneObject Keep<T>(this SceneObject item, out T component)
        where T : Component
    {
        component = item.Get<T>();
        return item;
    }
}
