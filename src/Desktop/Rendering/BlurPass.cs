using Silk.NET.OpenGL;

namespace Bridgehead.Desktop.Rendering;

/// <summary>Blurs what a target holds. The work is done on a small copy, so it costs and looks the same at any window size.</summary>
internal sealed class BlurPass(GL gl)
{
    private const float SmallHeight = 200;

    private const string WholeTarget = """
        out vec2 uv;

        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // Nine taps of a bell curve in five reads, by reading between texels.
    private const string Smear = """
        in vec2 uv;
        uniform sampler2D picture;
        uniform vec2 texel;
        out vec4 result;

        vec4 pair(float offset)
        {
            return texture(picture, uv + texel * offset) + texture(picture, uv - texel * offset);
        }

        void main()
        {
            result = texture(picture, uv) * 0.227 + pair(1.385) * 0.3162 + pair(3.231) * 0.0703;
        }
        """;

    private const string Fade = """
        in vec2 uv;
        uniform sampler2D picture;
        uniform vec4 opacity;
        out vec4 result;

        void main()
        {
            result = vec4(texture(picture, uv).rgb, 1.0) * opacity;
        }
        """;

    private readonly ShaderProgram _smear = new(gl, WholeTarget, Smear);
    private readonly ShaderProgram _fade = new(gl, WholeTarget, Fade);
    private readonly RenderTarget _copy = new(gl, RenderTarget.Kind.Texture);
    private readonly RenderTarget _small = new(gl, RenderTarget.Kind.Texture);
    private readonly RenderTarget _smeared = new(gl, RenderTarget.Kind.Texture);
    private readonly uint _noInputs = gl.GenVertexArray();

    /// <summary>The share of a picture's size at which it is blurred.</summary>
    public static float SmallShare(Vector2 size) => Math.Min(SmallHeight / size.Y, 1);

    public void Draw(RenderTarget target, float opacity)
    {
        var size = target.Area.Size;
        var small = Vector2.Round(size * SmallShare(size));
        if (target.IsMultisampled)
        {
            // A picture of many samples is copied only at its own size, and that copy is the one made small.
            target.CopyTo(_copy, size);
            _copy.CopyTo(_small, small);
        }
        else
        {
            target.CopyTo(_small, small);
        }

        SmearFrom(_small, small);
        FadeOnto(target, opacity);
    }

    /// <summary>Blurs a picture that was drawn at the small size in the first place over the whole of a target.</summary>
    public void Draw(RenderTarget small, RenderTarget target, float opacity)
    {
        SmearFrom(small, small.Area.Size);
        FadeOnto(target, opacity);
    }

    /// <summary>Across and then down, into the small copy.</summary>
    private void SmearFrom(RenderTarget source, Vector2 small)
    {
        gl.Disable(EnableCap.Blend);
        _smear.Use();
        _smear.Set("texel", Vector2.UnitX / small);
        Cover(_smeared, small, source);
        _smear.Set("texel", Vector2.UnitY / small);
        Cover(_small, small, _smeared);
    }

    private void FadeOnto(RenderTarget target, float opacity)
    {
        gl.Switch(EnableCap.Blend, opacity < 1);
        _fade.Use();
        _fade.Set("opacity", new Vector4(opacity));
        Cover(target, target.Area.Size, _small);
    }

    private void Cover(RenderTarget target, Vector2 size, RenderTarget source)
    {
        target.Bind(size);
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        gl.BindVertexArray(_noInputs);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
