/*
 * Wraps OpenGL calls for vertex inputs, buffers, textures and pixel areas. The methods keep no
 * state of their own but act on what the context has bound, so a vertex array and its vertex
 * buffer must be bound before inputs are described. Scissor and viewport share one rounding, so
 * equal areas cover equal pixels.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Bridgehead.Desktop.Rendering;

/// <summary>The longer OpenGL calls in the forms that the passes use.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Feeds a shader input from floats in the bound vertex buffer.</summary>
    public static void FloatInput(this GL gl, uint location, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // The driver notes the vertex buffer bound at this moment in the bound vertex array, so
        // binding another buffer later does not redirect this input.
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    /// <summary>Feeds a shader input from a packed colour in the bound vertex buffer.</summary>
    public static void ColorInput(this GL gl, uint location, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Normalized, so a byte of 255 reaches the shader as 1.0.
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
    }

    public static void Upload<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> content, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, content, usage);
    }

    /// <summary>A new, bound and smoothly filtered texture.</summary>
    public static uint NewTexture(this GL gl, int width, int height, nint pixels = 0)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        // Only level 0 exists, while OpenGL's default minifying filter expects mipmaps and would
        // leave the texture incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    public static void Scissor(this GL gl, Rect area)
    {
        var pixels = ToPixels(area);
        gl.Scissor(pixels.X, pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
    }

    public static void Viewport(this GL gl, Rect area) => gl.Viewport(ToPixels(area));

    private static Rectangle ToPixels(Rect area)
    {
        // Rounds the edges, not the size, so that neighbours meet: 0 to 10.4 and 10.4 to 20.8
        // become 0 to 10 and 10 to 21. An inverted area gets size zero, as a negative one would
        // wrap in the cast to uint.
        var min = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        return new Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
