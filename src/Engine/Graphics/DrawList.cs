using System.Runtime.InteropServices;

namespace Bridgehead.Engine.Graphics;

/// <summary>
/// What one camera sees, as the fewest draw calls in the right order: opaque meshes, grouped by mesh and shading;
/// then the sky; then what lies on the ground, by sorting order; then translucent things in the air, far to near.
/// </summary>
public sealed class DrawList
{
    private const float DomeShareOfFar = 0.95f;

    private readonly List<DrawBatch> _entries = [];
    private readonly List<(Stage Stage, int Order, float Rank, int Entry)> _sequence = [];
    private readonly List<MeshInstance> _addedInstances = [];
    private readonly List<WorldQuad> _addedQuads = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<WorldQuad> _quads = [];
    private Viewpoint _view;

    private enum Stage
    {
        Opaque,
        Sky,
        Ground,
        Air,
    }

    public ref readonly Viewpoint View => ref _view;

    /// <summary>The colour to clear to, and of the haze; null to keep what is there, in clear air.</summary>
    public Color? Background { get; private set; }

    /// <summary>The filter over the light of <see cref="Shading.Lit"/> things.</summary>
    public Color Daylight { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ReadOnlySpan<WorldQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>
    /// A mesh that fills less of the picture's height than this, as a ball about its centre, is drawn in its
    /// <see cref="Mesh.Far"/> form where it has one. None is, at 0.
    /// </summary>
    public float FarFormBelow { get; set; }

    /// <summary>Replaces the list with the scene as a camera sees it.</summary>
    public void Collect(Camera camera)
    {
        var background = camera.Clearing switch
        {
            Clearing.Sky => Atmosphere.Current.Horizon,
            Clearing.Solid => camera.Background,
            _ => default(Color?),
        };
        Begin(camera.ViewpointFor(camera.Aspect), background, Light.Daylight);
        if (camera is { Clearing: Clearing.Sky, Orthographic: false })
        {
            var dome = Matrix4x4.CreateScale(camera.Far * DomeShareOfFar) * Matrix4x4.CreateTranslation(_view.Position);
            AddInstance(SkyDome.Mesh, dome, Material.Translucent, Atmosphere.Current.Zenith, (Stage.Sky, 0, 0));
        }

        foreach (var renderer in Renderer.Shown)
        {
            if ((camera.LayerMask & (1 << renderer.Owner.Layer)) != 0)
            {
                renderer.Draw(this);
            }
        }

        Finish();
    }

    /// <summary>Replaces the list with one tree in plain daylight. The tree need not be in a scene.</summary>
    public void Collect(SceneObject tree, in Viewpoint view)
    {
        Begin(view, null, Color.White);
        AddTree(tree);
        Finish();
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 world, Material material, Color tint, int sortingOrder = 0)
    {
        if (mesh.Indices.Length == 0 || !_view.Sees(mesh, world))
        {
            return;
        }

        if (mesh.Far is { } far && IsSmall(mesh, world))
        {
            mesh = far;
        }

        // Small meshes go first: the ground then need not be painted where they hide it.
        var place = material.Blending == Blending.Opaque ? (Stage.Opaque, (int)mesh.Radius, (mesh.Id * 4f) + (int)material.Shading)
            : mesh.Min.Y == mesh.Max.Y ? (Stage.Ground, sortingOrder, -mesh.Id)
            : (Stage.Air, sortingOrder, -_view.DepthOf(Vector3.Transform(mesh.Center, world)));
        AddInstance(mesh, world, material, tint, place);
    }

    private bool IsSmall(Mesh mesh, in Matrix4x4 world) =>
        FarFormBelow > 0 && !_view.IsOrthographic
        && _view.ShareOfHeight(Vector3.Transform(mesh.Center, world), mesh.Radius * new Vector3(world.M11, world.M12, world.M13).Length()) < FarFormBelow * mesh.FarFormReach;

    /// <summary>Opens a run of quads in the air, sorted as one thing at a position. It ends when anything else is added.</summary>
    public QuadStream InAir(Sprite sprite, Material material, Vector3 position, int sortingOrder = 0) =>
        OpenStream(sprite, material, (Stage.Air, sortingOrder, -_view.DepthOf(position)));

    /// <summary>Opens a run of quads that lie on the ground, under everything in the air. It ends when anything else is added.</summary>
    public QuadStream OnGround(Sprite sprite, Material material, int sortingOrder = 0) => OpenStream(sprite, material, (Stage.Ground, sortingOrder, 0));

    internal void AddQuad(in WorldQuad quad)
    {
        _addedQuads.Add(quad);
        _entries[^1] = _entries[^1] with { Count = _entries[^1].Count + 1 };
    }

    private QuadStream OpenStream(Sprite sprite, Material material, (Stage, int, float) place)
    {
        var region = Atlas.Get(sprite);
        AddEntry(new DrawBatch(null, region.Texture, Material.Translucent, _addedQuads.Count, 0), place);
        return new QuadStream(this, region, Lighting.Of(material.Shading, Daylight).Overhead, material.Blending == Blending.Additive);
    }

    private void AddInstance(Mesh mesh, in Matrix4x4 world, Material material, Color tint, (Stage, int, float) place)
    {
        var columns = Matrix4x4.Transpose(world);
        AddEntry(new DrawBatch(mesh, null, material, _addedInstances.Count, 1), place);
        _addedInstances.Add(new MeshInstance(columns.X, columns.Y, columns.Z, tint.Packed));
    }

    private void AddEntry(DrawBatch entry, (Stage Stage, int Order, float Rank) place)
    {
        _sequence.Add((place.Stage, place.Order, place.Rank, _entries.Count));
        _entries.Add(entry);
    }

    private void AddTree(SceneObject item)
    {
        if (!item.Active)
        {
            return;
        }

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Renderer { Enabled: true } renderer)
            {
                renderer.Draw(this);
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            AddTree(item.Children[i]);
        }
    }

    private void Begin(in Viewpoint view, Color? background, Color daylight)
    {
        _view = view;
        Background = background;
        Daylight = daylight;
        _entries.Clear();
        _sequence.Clear();
        _addedInstances.Clear();
        _addedQuads.Clear();
        _batches.Clear();
        _instances.Clear();
        _quads.Clear();
    }

    private void Finish()
    {
        _sequence.Sort();
        foreach (var place in _sequence)
        {
            var entry = _entries[place.Entry];
            if (entry.Mesh is not null)
            {
                Append(entry with { First = _instances.Count });
                _instances.Add(_addedInstances[entry.First]);
            }
            else if (entry.Count > 0)
            {
                Append(entry with { First = _quads.Count });
                _quads.AddRange(CollectionsMarshal.AsSpan(_addedQuads).Slice(entry.First, entry.Count));
            }
        }
    }

    private void Append(DrawBatch batch)
    {
        if (_batches is [.., var last] && last.Mesh == batch.Mesh && last.Texture == batch.Texture && last.Material == batch.Material)
        {
            _batches[^1] = last with { Count = last.Count + batch.Count };
        }
        else
        {
            _batches.Add(batch);
        }
    }
}
