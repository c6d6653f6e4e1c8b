namespace Bridgehead.Desktop.Rendering;

/// <summary>
/// The programs of the world. Surfaces are flat, so light is worked out at the corners, which leaves a software
/// renderer next to nothing to do for each pixel. All of them give premultiplied colour.
/// </summary>
internal static class WorldShaders
{
    public const string MeshVertex = Projection + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec4 worldX;
        layout(location = 4) in vec4 worldY;
        layout(location = 5) in vec4 worldZ;
        layout(location = 6) in vec4 tint;
        uniform vec3 toSun;
        uniform vec4 sun, sky, bounce, hazeRamp;
        uniform float pallor;
        out vec4 color;
        out float haze;

        void main()
        {
            mat3x4 toWorld = mat3x4(worldX, worldY, worldZ);
            vec3 world = vec4(position, 1.0) * toWorld;
            vec3 facing = vec4(normal, 0.0) * toWorld;
            facing *= inversesqrt(max(dot(facing, facing), 1e-12));
            vec3 light = mix(bounce.rgb, sky.rgb, facing.y * 0.5 + 0.5) + sun.rgb * max(dot(facing, toSun), 0.0);
            vec4 surface = paint * tint;
            surface.rgb = mix(surface.rgb, vec3(dot(surface.rgb, vec3(0.3, 0.59, 0.11))), pallor);
            color = surface * vec4(light, 1.0);
            haze = dot(hazeRamp, vec4(world, 1.0));
            gl_Position = project(world);
        }
        """;

    public const string MeshFragment = """
        in vec4 color;
        in float haze;
        uniform vec4 hazeColor;
        out vec4 result;

        void main()
        {
            float clearness = 1.0 - clamp(haze, 0.0, 1.0);
            result = vec4(mix(hazeColor.rgb, color.rgb, clearness * clearness) * color.a, color.a * hazeColor.a);
        }
        """;

    public const string QuadVertex = Projection + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 paint;
        out vec2 uv;
        out vec4 color;

        void main()
        {
            uv = place;
            color = paint;
            gl_Position = project(position);
        }
        """;

    public const string QuadFragment = """
        in vec2 uv;
        in vec4 color;
        uniform sampler2D picture;
        out vec4 result;

        void main()
        {
            result = texture(picture, uv) * color;
        }
        """;

    // Sliding a point along its line of sight keeps its place in the picture, and lifts a decal clear of the ground.
    private const string Projection = """
        uniform mat4 worldToClip;
        uniform vec4 pull;

        vec4 project(vec3 world)
        {
            return worldToClip * vec4(world * pull.w + pull.xyz, 1.0);
        }

        """;
}
