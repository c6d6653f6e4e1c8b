namespace Bridgehead.Engine.Controls;

/// <summary>A model on a turntable inside the interface, framed so that it fits its box at every turn.</summary>
public sealed class ModelView : Graphic
{
    private const float FieldOfView = 24;
    private const float LookDown = 20;
    private const float SmallestRadius = 0.1f;

    private readonly SceneObject _turntable = new("Turntable");
    private float _radius = SmallestRadius;
    private float _bottom;
    private float _top;

    /// <summary>A tree that is in no scene, as <see cref="Template.Build"/> gives it. It stays out of the scene, so its components never wake.</summary>
    public SceneObject? Model
    {
        get => _turntable.Children is [var model] ? model : null;
        set
        {
            _turntable.DestroyChildren();
            value?.SetParent(_turntable);
            MeasureModel();
        }
    }

    /// <summary>In degrees; at 180 the model faces the player.</summary>
    public float Yaw { get; set; } = 145;

    /// <summary>In degrees a second, paused or not.</summary>
    public float TurnSpeed { get; set; } = 30;

    /// <summary>Above 1 the model may reach out of its box and be cut off.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Fills a draw list with the picture for this box.</summary>
    public void Collect(DrawList list)
    {
        var aspect = Box.Size.X / Box.Size.Y;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(LookDown));
        var halfHeight = Math.Max(_radius / aspect, ((_top - _bottom) / 2 * cos) + (_radius * sin)) / Zoom;
        var distance = (halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2))) + (_radius / 2);
        var eye = new Vector3(0, ((_top + _bottom) / 2) + (distance * sin), -distance * cos);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, distance / 10, distance * 10);
        _turntable.Turned(0, Yaw);
        list.Collect(_turntable, new Viewpoint(eye, Rotations.FromEuler(LookDown, 0), lens));
    }

    protected internal override void OnFrame() => Yaw = (Yaw + (TurnSpeed * Time.UnscaledDelta)) % 360;

    protected internal override void Draw(Painter painter)
    {
        if (Model is not null && !Box.LocalRect.IsEmpty)
        {
            painter.Effect(this);
        }
    }

    private static IEnumerable<Vector3> SolidPoints(SceneObject item) =>
        item.Components.OfType<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Material.Blending: Blending.Opaque })
            .SelectMany(renderer => renderer.Mesh.Vertices, (renderer, vertex) => renderer.Transform.ToWorld(vertex.Position))
            .Concat(item.Children.Where(child => child.Active).SelectMany(SolidPoints));

    private void MeasureModel()
    {
        var points = SolidPoints(_turntable).DefaultIfEmpty().ToArray();
        _radius = Math.Max(points.Max(point => float.Hypot(point.X, point.Z)), SmallestRadius);
        _bottom = points.Min(point => point.Y);
        _top = points.Max(point => point.Y);
    }
}
