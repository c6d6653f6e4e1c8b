namespace Bridgehead.Engine.Graphics;

/// <summary>Where a model shows on the screen: the pixel rectangle that its meshes cover as a camera sees them.</summary>
public static class ScreenBounds
{
    /// <summary>The rectangle around every shown mesh of the object and its children, or none when nothing of it lies ahead of the camera.</summary>
    public static Rect? Of(Camera camera, SceneObject item)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        var any = false;
        foreach (var renderer in item.AllInTree<MeshRenderer>().Where(renderer => renderer.IsShown))
        {
            var mesh = renderer.Mesh;
            var matrix = renderer.Transform.WorldMatrix;
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? mesh.Min.X : mesh.Max.X, (corner & 2) == 0 ? mesh.Min.Y : mesh.Max.Y, (corner & 4) == 0 ? mesh.Min.Z : mesh.Max.Z);
                var point = camera.WorldToScreen(Vector3.Transform(local, matrix));
                if (point.Z <= 0)
                {
                    continue;
                }

                low = Vector2.Min(low, point.AsVector2());
                high = Vector2.Max(high, point.AsVector2());
                any = true;
            }
        }

        return any ? new Rect(low, high) : null;
    }
}
