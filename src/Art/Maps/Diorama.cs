/*
 * Builds a landscape's meshes once, on construction, and wraps them in new scene objects at each
 * call of Build, so that several scenes can share the geometry.
 */
namespace Bridgehead.Art.Maps;

/// <summary>A landscape's finished meshes, which every scene that shows the map shares.</summary>
internal sealed class Diorama(Landscape land)
{
    private const float HazeStart = 70;
    private const float HazeEnd = 400;

    /// <summary>
    /// Building also fills land.Lamps, which Build reads later. A second land.Build() would add
    /// everything to the same chunks again.
    /// </summary>
    private readonly (Mesh[] Solid, Mesh[] Shadows) _meshes = land.Build();

    public Weather Weather => land.Weather;

    /// <summary>The land's lit meshes, without their shadows.</summary>
    public IReadOnlyList<Mesh> Solid => _meshes.Solid;

    public SceneObject Build()
    {
        // NightLights takes the first chunk's renderer, so there must be at least one.
        var solid = _meshes.Solid.Select(Piece(Material.Lit)).ToArray();
        var lights = NightLights.Build(land.Lamps, solid[0].Get<MeshRenderer>());
        return new SceneObject("Land", [.. solid, .. _meshes.Shadows.Select(Piece(Material.Translucent)), .. land.Life(), lights])
            .With(new Atmosphere { Zenith = Weather.Sky, Horizon = Weather.Haze, HazeStart = HazeStart, HazeEnd = HazeEnd });
    }

    private static Func<Mesh, SceneObject> Piece(Material material) => mesh => new SceneObject("Chunk").With(new MeshRenderer(mesh) { Material = material });
}
