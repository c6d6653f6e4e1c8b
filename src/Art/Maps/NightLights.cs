using Bridgehead.Art.Effects;

namespace Bridgehead.Art.Maps;

/// <summary>
/// Lit windows and lanterns, shown only after dark. Night comes to a scene by turning its lit surfaces to night
/// shading, so the lights watch one piece of the land they stand on and follow it.
/// </summary>
internal sealed class NightLights(Renderer land) : Component
{
    private const float CoreShare = 0.3f;

    private static readonly Color Halo = Color.Hex(0xFFB54A, 0.9f);
    private static readonly Color Pane = Color.Hex(0xFFE7A8);

    private bool _night;

    public static SceneObject Build(IEnumerable<(Vector3 At, float Size)> lamps, Renderer land) =>
        new SceneObject("NightLights", [.. lamps.Select(Lamp)]).With(new NightLights(land));

    protected override void OnFrame()
    {
        var night = land.Material.Shading == Shading.Night;
        if (night == _night)
        {
            return;
        }

        _night = night;
        foreach (var lamp in Owner.Children)
        {
            lamp.SetActive(night);
        }
    }

    /// <summary>A halo, and in it the small bright pane or flame that throws it.</summary>
    private static SceneObject Lamp((Vector3 At, float Size) lamp) =>
        new SceneObject("Lamp", Glow("Halo", lamp.Size, Halo), Glow("Pane", lamp.Size * CoreShare, Pane)).At(lamp.At).Inactive();

    private static SceneObject Glow(string name, float size, Color color) =>
        new SceneObject(name).With(new SpriteRenderer(EffectSprites.Glow, new Vector2(size)) { Material = Material.Glow, FacesCamera = true, Tint = color });
}
