using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bridgehead.Desktop.Rendering;

/// <summary>Draws the interface over the world, with the blurs and models that lie between its quads.</summary>
internal sealed class OverlayPass
{
    /// <summary>A model is solid, so in a fading group it comes and goes at this opacity.</summary>
    private const float FaintestModel = 0.4f;

    private const string VertexShader = """
        layout(location = 0) in vec4 positionAndUv;
        layout(location = 1) in vec4 paint;
        layout(location = 2) in vec2 greyAndLight;
        uniform vec2 screen;
        out vec2 uv;
        flat out vec4 color;
        flat out float grey;

        void main()
        {
            uv = positionAndUv.zw;
            color = vec4(paint.rgb * greyAndLight.y, 1.0) * paint.a;
            grey = greyAndLight.x;
            gl_Position = vec4(positionAndUv.xy / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        in vec2 uv;
        flat in vec4 color;
        flat in float grey;
        uniform sampler2D picture;
        out vec4 result;

        void main()
        {
            vec4 texel = texture(picture, uv) * color;
            result = vec4(mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.299, 0.587, 0.114))), grey), texel.a);
        }
        """;

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly WorldPass _world;
    private readonly BlurPass _blur;
    private readonly ShaderProgram _program;
    private readonly QuadBuffer _quads;
    private readonly Overlay _overlay = new();
    private readonly DrawList _model = new();

    public unsafe OverlayPass(GL gl, TextureCache textures, WorldPass world)
    {
        _gl = gl;
        _textures = textures;
        _world = world;
        _blur = new BlurPass(gl);
        _program = new ShaderProgram(gl, VertexShader, FragmentShader);
        _quads = new QuadBuffer(gl);
        gl.FloatInput(0, 4, sizeof(OverlayVertex), 0);
        gl.ColorInput(1, sizeof(OverlayVertex), sizeof(Vector4));
        gl.FloatInput(2, 2, sizeof(OverlayVertex), sizeof(Vector4) + sizeof(uint));
    }

    /// <summary>
    /// The blur, at full strength, that hides everything drawn before it, if the interface that was last built has one;
    /// the last such.
    /// </summary>
    public int? CoveringBlur { get; private set; }

    /// <summary>Lays out this frame's interface, before any of it is drawn.</summary>
    public void Build()
    {
        _overlay.Build();
        _quads.Upload<OverlayVertex>(CollectionsMarshal.AsSpan(_overlay.Vertices), _overlay.Vertices.Count / 4);
        var covering = _overlay.Commands.FindLastIndex(command => command is { Effect: Blur, Opacity: >= 1 });
        CoveringBlur = covering >= 0 ? covering : null;
    }

    /// <summary>The whole interface over what the target holds.</summary>
    public void Draw(RenderTarget target) => Draw(target, 1, 0, _overlay.Commands.Count);

    /// <summary>
    /// The interface in two parts: what lies under <see cref="CoveringBlur"/> into a picture that was drawn at the blur's
    /// own small size, and then the blur of that picture and the rest over the target.
    /// </summary>
    public void DrawOverBlur(RenderTarget small, RenderTarget target)
    {
        var covering = CoveringBlur!.Value;
        Draw(small, small.Area.Height / target.Area.Height, 0, covering);
        _blur.Draw(small, target, _overlay.Commands[covering].Opacity);
        Draw(target, 1, covering + 1, _overlay.Commands.Count);
    }

    /// <summary>Commands from one index up to another, into a target that holds the screen at a scale.</summary>
    private void Draw(RenderTarget target, float scale, int first, int end)
    {
        Prepare(target, scale);
        for (var i = first; i < end; i++)
        {
            var command = _overlay.Commands[i];
            if (command.Texture is { } texture)
            {
                _gl.Scissor(command.Clip.Scaled(scale));
                _textures.Bind(texture);
                _quads.Draw(command.FirstQuad, command.QuadCount);
            }
            else
            {
                DrawEffect(command, target, scale);
                Prepare(target, scale);
            }
        }
    }

    private void Prepare(RenderTarget target, float scale)
    {
        _gl.Viewport(target.Area);
        _gl.Enable(EnableCap.Blend);
        _program.Use();
        _program.Set("screen", target.Area.Size / scale);
    }

    private void DrawEffect(OverlayCommand command, RenderTarget target, float scale)
    {
        if (command.Effect is Blur)
        {
            _blur.Draw(target, command.Opacity);
        }
        else if (command is { Effect: ModelView view, Opacity: >= FaintestModel })
        {
            view.Collect(_model);
            _world.Draw(_model, view.Box.ScreenRect.Scaled(scale), command.Clip.Scaled(scale));
        }
    }
}
