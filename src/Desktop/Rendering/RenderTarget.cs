using Silk.NET.OpenGL;

namespace Bridgehead.Desktop.Rendering;

/// <summary>Somewhere to draw: the window, a texture with or without depth, or an antialiased picture with depth.</summary>
internal sealed class RenderTarget(GL gl, RenderTarget.Kind kind)
{
    private const uint Samples = 4;

    private readonly uint _frame = kind == Kind.Window ? 0 : gl.GenFramebuffer();
    private readonly uint _color = kind == Kind.Antialiased ? gl.GenRenderbuffer() : 0;
    private readonly uint _depth = kind is Kind.Antialiased or Kind.Scene ? gl.GenRenderbuffer() : 0;

    public enum Kind
    {
        Window,
        Texture,
        Antialiased,

        /// <summary>A texture with depth, to draw the world in and then stretch.</summary>
        Scene,
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Rect Area => new(Vector2.Zero, new Vector2(Width, Height));

    public uint Texture { get; private set; }

    public bool IsMultisampled => kind == Kind.Antialiased;

    /// <summary>Directs drawing to the whole of this target, at a size. A new size loses the content.</summary>
    public void Bind(Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        var wanted = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        if (wanted != (Width, Height))
        {
            (Width, Height) = wanted;
            Allocate();
        }

        gl.Viewport(Area);
        gl.Scissor(Area);
    }

    /// <summary>Copies the picture to another target, which is left bound. Only a picture of one sample can be copied to another size.</summary>
    public void CopyTo(RenderTarget other, Vector2 size)
    {
        other.Bind(size);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _frame);
        var filter = size == Area.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, filter);
        other.Bind(size);
    }

    private void Allocate()
    {
        if (kind == Kind.Antialiased)
        {
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, Samples);
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, Samples);
            return;
        }

        if (kind is Kind.Texture or Kind.Scene)
        {
            gl.DeleteTexture(Texture);
            Texture = gl.NewTexture(Width, Height);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (kind == Kind.Scene)
        {
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples: 0);
        }
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment role, uint samples)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
