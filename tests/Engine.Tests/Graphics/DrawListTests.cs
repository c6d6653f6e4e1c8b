/*
 * Fills a small scene before one camera, collects it into a draw list and reads back the batches
 * and quads that would be drawn. Each test gets a fresh list and camera, and the base class
 * empties the scene afterwards. Collect takes a picture of the scene as it stands, so a test that
 * moves or changes something has to collect again before it looks.
 */
namespace Bridgehead.Engine.Tests.Graphics;

public sealed class DrawListTests : EngineTest
{
    /// <summary>
    /// The normals point along -Z, towards a camera at the origin that looks along +Z.
    /// </summary>
    private static readonly Mesh Triangle = new([.. new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, 0))], [0, 1, 2]);

    private readonly DrawList _list = new();
    /// <summary>
    /// A mask of 1 has only bit 0 set, so the camera sees layer 0 and nothing on layer 3.
    /// </summary>
    private readonly Camera _camera = Spawn(new Camera { Clearing = Clearing.Solid, LayerMask = 1 });

    [Fact]
    public void AThousandCopiesAreOneCallAndWhatCannotBeSeenIsLeftOut()
    {
        for (var i = 0; i < 1000; i++)
        {
            // Each copy has its own tint and its own depth, from 5 to 104.9, and neither may split
            // the batch.
            Spawn(new MeshRenderer(Triangle) { Tint = Color.Hex((uint)i) }).Owner.At(0, 0, 5 + (i / 10f));
        }

        // Behind the camera, far to the right, far below, and beyond the farthest depth it draws.
        Array.ForEach<Vector3>([new(0, 0, -5), new(50, 0, 5), new(0, -50, 5), new(0, 0, 2000)], place => Spawn(new MeshRenderer(Triangle)).Owner.At(place));
        Spawn(new MeshRenderer(Triangle)).Owner.At(0, 0, 5).Layer = 3;
        Spawn(new MeshRenderer(Triangle)).Owner.At(0, 0, 5).SetActive(false);
        _list.Collect(_camera);
        Assert.Equal(1000, Assert.Single(_list.Batches.ToArray()).Count);
    }

    [Fact]
    public void AMeshSmallOnThePictureTakesItsFarFormOnlyWhenAsked()
    {
        // The same triangle as a separate object, so that comparing references tells which form
        // was drawn.
        var sketch = new Mesh(Triangle.Vertices, Triangle.Indices);
        var detailed = new Mesh(Triangle.Vertices, Triangle.Indices) { Far = sketch };
        Spawn(new MeshRenderer(detailed)).Owner.At(0, 0, 5);
        Spawn(new MeshRenderer(detailed)).Owner.At(0, 0, 500);
        // A hundred times as far and a hundred times as large: on the picture it is as big as the
        // one at 5, so it keeps its detail.
        Spawn(new MeshRenderer(detailed)).Owner.At(0, 0, 500).Transform.LocalScale = new Vector3(100);
        // At 35 the plain mesh is still above the limit set below, while a reach of 2 has this one
        // change to the far form already.
        var lessened = new Mesh(Triangle.Vertices, Triangle.Indices) { Far = sketch, FarFormReach = 2 };
        Spawn(new MeshRenderer(detailed)).Owner.At(0, 0, 35);
        Spawn(new MeshRenderer(lessened)).Owner.At(0, 0, 35);

        Mesh?[] Drawn()
        {
            _list.Collect(_camera);
            // Unrolls each batch into one entry per copy, since copies of a mesh share a batch.
            return [.. _list.Batches.ToArray().SelectMany(batch => Enumerable.Repeat(batch.Mesh, batch.Count))];
        }

        Assert.Equal(5, Drawn().Count(mesh => mesh == detailed || mesh == lessened));
        _list.FarFormBelow = 0.04f;
        Assert.Equal(3, Drawn().Count(mesh => mesh == detailed));
        Assert.Equal(2, Drawn().Count(mesh => mesh == sketch));
        // Without perspective, distance no longer makes anything smaller, so even the copies at
        // 500 come back in full.
        _camera.Orthographic = true;
        Assert.Equal(5, Drawn().Count(mesh => mesh == detailed || mesh == lessened));
    }

    [Fact]
    public void DecalsComeByOrderAndThenTheAirFromFarToNear()
    {
        SpawnSprite(10, pitch: 0);
        SpawnSprite(20, pitch: 0);
        SpawnSprite(40, pitch: 90).SortingOrder = 1;
        SpawnSprite(30, pitch: 90);
        Spawn(new MeshRenderer(Triangle)).Owner.At(0, 0, 5);
        _list.Collect(_camera);

        Assert.Equal([Triangle, null], _list.Batches.ToArray().Select(batch => batch.Mesh));
        // The midpoint of two opposite corners gives back the depth a sprite was spawned at. The
        // flat ones come first, 30 before 40 because of its lower sorting order; the upright ones
        // follow by depth, 20 before 10.
        Assert.Equal([30, 40, 20, 10], _list.Quads.ToArray().Select(quad => MathF.Round((quad.A.Position.Z + quad.C.Position.Z) / 2)));
    }

    [Fact]
    public void ATrailReachesBackAsFarAsItsDurationAndNotPastAClear()
    {
        // Two and a half frames put the tail between two recorded places: at one unit a frame it
        // lies at 10 - 2.5 = 7.5, which a trail made of whole steps would miss.
        var trail = Spawn(new TrailRenderer { Duration = 2.5f * FrameSeconds });
        for (var x = 0; x <= 10; x++)
        {
            trail.Owner.At(x, 0, 50);
            Frames();
        }

        _list.Collect(_camera);
        Assert.Equal(10, _list.Quads[0].A.Position.X, 0.1);
        Assert.Equal(7.5, _list.Quads[^1].B.Position.X, 0.1);

        trail.Clear();
        Frames();
        _list.Collect(_camera);
        Assert.True(_list.Quads.IsEmpty);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointIsDrawnWhereItsRayStarts(bool orthographic)
    {
        _camera.Owner.At(50, 20, 0).Turned(20, -90);
        _camera.Orthographic = orthographic;
        // The picture covers only part of the screen, so the conversions below must all take the
        // place of the viewport into account.
        _camera.Viewport = new Rect(new Vector2(0.25f, 0), Vector2.One);
        var point = new Vector3(2, 0, 3);

        var pixel = _camera.WorldToScreen(point).AsVector2();
        var clip = Vector4.Transform(point, _camera.ViewpointFor(_camera.Aspect).WorldToClip);
        Assert.True(pixel.X > _camera.PixelRect.Center.X);
        // Clip coordinates run from -1 to 1 after the division by W; adding one and halving makes
        // them the 0 to 1 that the pixel rectangle takes.
        Assert.Equal(0, Vector2.Distance(pixel, _camera.PixelRect.At(((clip.AsVector2() / clip.W) + Vector2.One) / 2)), 0.05);
        // The point lies at height 0, so the ray through its pixel has to meet that plane at the
        // point itself.
        Assert.Equal(0, Vector3.Distance(point, _camera.ScreenRay(pixel).AtHeight(0)!.Value), 0.01);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        Spawn(new MeshRenderer(Triangle)).Owner.At(0, 0, 5);
        // Keeps a routine waiting throughout: the twenty frames below last only 2.5 seconds.
        Spawn(new TrailRenderer()).After(1000, () => { });
        Spawn(new LineRenderer { Points = [Vector3.UnitZ, Vector3.One] });
        SpawnSprite(10, pitch: 90);
        var button = new SceneObject("Button").With(new Box(), new Image(Sprite.Solid), new Button());
        button.AddChild(new SceneObject("Text").With(new Box(), new Label("Hold the <color=#FF0000>bridge</color>", new TextStyle(20, Color.White))));
        SceneManager.Add(new SceneObject("Canvas", button).With(new Box { Flow = Flow.Column }, new Canvas()));
        Input.Send(new InputEvent.Pointer(Application.ScreenSize / 2));
        var overlay = new Overlay();

        // The first ten frames may allocate while buffers grow and caches fill; only the second
        // ten are held to zero.
        BytesAllocatedByFrames();
        Assert.Equal(0, BytesAllocatedByFrames());
        Assert.NotEmpty(overlay.Commands);

        long BytesAllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                Frames();
                _list.Collect(_camera);
                overlay.Build();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// One unit below the camera, so that a sprite pitched flat is not seen edge-on.
    /// </summary>
    private static SpriteRenderer SpawnSprite(float z, float pitch) =>
        Spawn(new SpriteRenderer(Sprite.Solid, Vector2.One)).Owner.At(0, -1, z).Turned(pitch, 0).Get<SpriteRenderer>();
}
