namespace Bridgehead.Game.DevTools.Editors;

/// <summary>
/// The editors' camera and mouse: a click places or removes a piece, a left drag scrolls, a right drag draws a spawn
/// rectangle, the wheel zooms and the arrows, WASD and the middle button pan. It looks down on the field without perspective.
/// </summary>
public sealed class TestLobbyCamera(EditorScreen screen) : Component
{
    private const float Pitch = 58;
    private const float Distance = 400;
    private const float ZoomPerNotch = 0.88f;
    private const float MinSize = 6;
    private const float MaxSize = 70;
    private const float ScreensPerSecond = 0.8f;
    private const float PreviewHeight = 0.12f;
    private const float PreviewWidth = 0.2f;
    private const short PreviewOrder = 51;

    private readonly List<Vector3> _previewPoints = [];

    private Camera? _camera;
    private STATUS _status;
    private Vector2? _oldMousePosition;
    private Vector2? _rPos1;
    private Vector2? _rPos2;
    private bool _middleOnField;
    private SceneObject? _preview;

    public enum STATUS
    {
        NONE,

        /// <summary>The left button is down and has not moved far.</summary>
        DOWN,
        SCROLL,
        ZOOM,
    }

    /// <summary>How far a press may stray and still be a click: a hundredth of the screen's width.</summary>
    public static float THRESHOLD => Application.ScreenSize.X / 100;

    public STATUS Status => _status;

    private Camera Camera => _camera ??= Owner.Get<Camera>();

    /// <summary>The main camera of an editor, over the middle of the field, showing <paramref name="halfHeight"/> world units above and below it.</summary>
    public static SceneObject Build(EditorScreen screen, float halfHeight)
    {
        var camera = new SceneObject("Main Camera").Turned(Pitch, 0)
            .With(new Camera { Orthographic = true, OrthographicSize = halfHeight, Near = 1, Far = Distance * 2.5f }, new TestLobbyCamera(screen));
        camera.Transform.Position = -camera.Transform.Forward * Distance;
        return camera;
    }

    /// <summary>The point of the ground seen at a pixel, at height 0, or null where there is no ground.</summary>
    public Vector3? Ground(Vector2 pixel) =>
        Colliders.Raycast(Camera.ScreenRay(pixel), VIEW_CONSTANT.TERRAIN_LAYER_MASK, out var hit) ? hit.Point with { Y = 0 } : null;

    protected override void OnCreated()
    {
        var outline = new LineRenderer
        {
            Points = _previewPoints,
            StartColor = Theme.UpperSide,
            EndColor = Theme.UpperSide,
            StartWidth = PreviewWidth,
            EndWidth = PreviewWidth,
            SortingOrder = PreviewOrder,
            OnGround = true,
        };
        _preview = SceneManager.Add(new SceneObject("SpawnPreview").With(outline));
    }

    protected override void OnDestroyed() => _preview?.Destroy();

    protected override void OnFrame()
    {
        RightButton();
        LeftButton();
        Steer();
        ShowPreview();
    }

    private void RightButton()
    {
        if (Input.WasPressed(Key.RightMouse))
        {
            _rPos1 = Pointers.IsMouseOverUi ? null : Input.MousePosition;
        }

        if (Input.WasReleased(Key.RightMouse) && _rPos1 is { } down)
        {
            _rPos2 = Input.MousePosition;
            _rPos1 = null;
            if (Ground(down) is { } cornerA && Ground(_rPos2.Value) is { } cornerB)
            {
                screen.AddSpawnPoint(cornerA, cornerB);
            }
        }
    }

    private void LeftButton()
    {
        if (Mouse() is not { } touch)
        {
            return;
        }

        if (touch.IsOver)
        {
            if (_status == STATUS.DOWN && _oldMousePosition is { } kept && Ground(kept) is { } point)
            {
                screen.AddUnit(point);
            }

            (_oldMousePosition, _status) = (null, STATUS.NONE);
            return;
        }

        if (Pointers.IsOverUi(touch.FingerId))
        {
            return;
        }

        if (_oldMousePosition is not { } old)
        {
            (_oldMousePosition, _status) = (touch.Position, STATUS.DOWN);
        }
        else if (_status != STATUS.DOWN || Vector2.Distance(old, touch.Position) >= THRESHOLD)
        {
            Scroll(old - touch.Position);
            (_oldMousePosition, _status) = (touch.Position, STATUS.SCROLL);
        }
    }

    /// <summary>The left button, which is the first finger.</summary>
    private static Touch? Mouse()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId == 0)
            {
                return touch;
            }
        }

        return null;
    }

    /// <summary>Moves the view by so many pixels, so that the ground follows the pointer.</summary>
    private void Scroll(Vector2 pixels)
    {
        var worldPerPixel = Camera.OrthographicSize * 2 / Camera.PixelHeight;
        Transform.Position += ((Transform.Right * pixels.X) + (Transform.Up * pixels.Y)) * worldPerPixel;
        KeepOverField();
    }

    private void Steer()
    {
        if (Input.WasPressed(Key.MiddleMouse))
        {
            _middleOnField = !Pointers.IsMouseOverUi;
        }

        if (_middleOnField && Input.IsHeld(Key.MiddleMouse))
        {
            Scroll(-Input.MouseDelta);
        }

        if (Input.Wheel != 0 && !Pointers.IsMouseOverUi)
        {
            Camera.OrthographicSize = Math.Clamp(Camera.OrthographicSize * MathF.Pow(ZoomPerNotch, Input.Wheel), MinSize, MaxSize);
            KeepOverField();
        }

        if (!Input.IsTyping)
        {
            var direction = new Vector2(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));
            if (direction != Vector2.Zero)
            {
                Scroll(direction * Camera.PixelHeight * ScreensPerSecond * Time.UnscaledDelta);
            }
        }
    }

    private static int Axis(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;

    /// <summary>
    /// The middle of the picture stays over the field. The bounds follow the editor's own field rather than fixed numbers for
    /// the camera's place, since the two editors share this camera over fields of different sizes and it zooms.
    /// </summary>
    private void KeepOverField()
    {
        if (Camera.ScreenRay(Camera.PixelRect.Center).AtHeight() is not { } middle)
        {
            return;
        }

        var inside = new Vector3(Math.Clamp(middle.X, screen.MIN_X, screen.MAX_X), 0, Math.Clamp(middle.Z, screen.MIN_Z, screen.MAX_Z));
        Transform.Position += inside - middle;
    }

    private void ShowPreview()
    {
        _previewPoints.Clear();
        if (_rPos1 is not { } down || screen.Selected != UID.SpawnPoint || Ground(down) is not { } a || Ground(Input.MousePosition) is not { } b)
        {
            return;
        }

        var (min, max) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var (left, right, near, far) = (MathF.Floor(min.X), MathF.Ceiling(max.X), MathF.Floor(min.Z), MathF.Ceiling(max.Z));
        _previewPoints.AddRange([new(left, PreviewHeight, near), new(left, PreviewHeight, far), new(right, PreviewHeight, far), new(right, PreviewHeight, near), new(left, PreviewHeight, near)]);
    }
}
