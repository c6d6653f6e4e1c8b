/*
 * Keeps one OpenGL texture for each engine texture, made on its first Bind. Later binds upload
 * only the rows that have changed, and DropReleased deletes the copies of released textures.
 */
using Silk.NET.OpenGL;
using Texture = Bridgehead.Engine.Graphics.Texture;

namespace Bridgehead.Desktop.Rendering;

/// <summary>The driver's copies of the engine's textures.</summary>
internal sealed class TextureCache(GL gl)
{
    private readonly Dictionary<Texture, uint> _copies = [];

    public unsafe void Bind(Texture texture)
    {
        // Taken before the lookup, because a first upload sends the whole bitmap and covers any
        // changes.
        var changed = texture.TakeChanges();
        var bitmap = texture.Bitmap;
        if (!_copies.TryGetValue(texture, out var copy))
        {
            _copies[texture] = gl.NewTexture(bitmap.Width, bitmap.Height, bitmap.GetPixels());
            return;
        }

        gl.BindTexture(TextureTarget.Texture2D, copy);
        if (!changed.IsEmpty)
        {
            // Whole rows are sent, so the source is contiguous: with 1024 bytes a row and Top 10,
            // reading starts at byte 10240.
            var rows = (byte*)bitmap.GetPixels() + (changed.Top * bitmap.RowBytes);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, changed.Top, (uint)bitmap.Width, (uint)changed.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        }
    }

    public void DropReleased()
    {
        foreach (var (texture, copy) in _copies)
        {
            if (texture.IsReleased)
            {
                gl.DeleteTexture(copy);
                // Dictionary allows Remove during enumeration, though not adding.
                _copies.Remove(texture);
            }
        }
    }
}
