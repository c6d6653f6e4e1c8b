using Bridgehead.Art.Pictures;
using SkiaSharp;

namespace Bridgehead.Art.Maps;

/// <summary>The five battlefields, by map number, each for the big and the small field.</summary>
public static class MapArt
{
    /// <summary>The layer of the ground's collider.</summary>
    public const int GroundLayer = 8;

    private const float GroundWidth = 2000;

    // The height from which a plan looks down: above every hill, roof and tree.
    private const float PlanHeight = 200;

    private static readonly Vector2 BigHalf = new(52, 80);
    private static readonly Vector2 SmallHalf = new(26, 40);

    private static readonly (string Name, Func<Vector2, Landscape> Make)[] Recipes =
    [
        ("map_grass", half => new Farmland(half)),
        ("map_beach", half => new Seashore(half)),
        ("map_snow", half => new Snowfield(half)),
        ("map_mud", half => new Mudflat(half)),
        ("map_ruin", half => new RuinedCity(half)),
    ];

    private static readonly Lazy<Diorama>[] Big = Dioramas(BigHalf);
    private static readonly Lazy<Diorama>[] Small = Dioramas(SmallHalf);

    public static int Count => Recipes.Length;

    /// <summary>The name of a map's object, which is also the key of its name for the player.</summary>
    public static string NameOf(int map) => Recipes[map].Name;

    /// <summary>A map with its sky and its ground collider. Its land is built when it is first shown, so a scene may hold all five.</summary>
    public static SceneObject Build(int map, bool big = true)
    {
        var ground = new SceneObject("Ground") { Layer = GroundLayer }
            .With(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(GroundWidth, 1, GroundWidth) });
        return new SceneObject(NameOf(map), ground).With(new Unfolding((big ? Big : Small)[map]));
    }

    /// <summary>All the maps, switched off.</summary>
    public static SceneObject[] BuildAll(bool big = true) => [.. Enumerable.Range(0, Count).Select(map => Build(map, big).Inactive())];

    /// <summary>
    /// A plan of a map: its land seen from straight above, with x to the right and z up, over the stretch of the field
    /// centred on <paramref name="centre"/>, and <paramref name="extras"/> (pieces standing on it) drawn in it as they stand.
    /// </summary>
    public static SKImage Plan(int map, bool big, Vector2 centre, Vector2 halfSize, int width, int height, IEnumerable<SceneObject> extras)
    {
        var land = (big ? Big : Small)[Math.Clamp(map, 0, Count - 1)].Value;
        var eye = new Vector3(centre.X, PlanHeight, centre.Y);
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, eye with { Y = 0 }, Vector3.UnitZ);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * halfSize.X, 2 * halfSize.Y, 1, 2 * PlanHeight);
        var rasteriser = new Rasteriser(width, height, view * projection);
        foreach (var mesh in land.Solid)
        {
            rasteriser.Draw(mesh, Matrix4x4.Identity, Material.Lit, Color.White);
        }

        foreach (var extra in extras)
        {
            rasteriser.Draw(extra);
        }

        return rasteriser.ToImage();
    }

    private static Lazy<Diorama>[] Dioramas(Vector2 half) => [.. Recipes.Select(recipe => new Lazy<Diorama>(() => new Diorama(recipe.Make(half))))];

    private sealed class Unfolding(Lazy<Diorama> diorama) : Component
    {
        protected override void OnCreated() => Owner.AddChild(diorama.Value.Build());
    }
}
