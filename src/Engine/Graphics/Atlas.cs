using SkiaSharp;

namespace Bridgehead.Engine.Graphics;

/// <summary>A picture's place in a texture. <c>Uv.Min</c> is its upper left corner.</summary>
public readonly record struct AtlasRegion(Texture Texture, Rect Uv);

/// <summary>
/// Rasterises sprites and glyphs at the sizes they are drawn at, and packs the small ones into shared pages.
/// A region is good for one frame only: when too much has gathered, everything is dropped and painted again on demand.
/// </summary>
public static class Atlas
{
    private const int PageSize = 2048;
    private const int LargestPacked = 400;
    private const int LargestPicture = 4096;
    private const int Gutter = 2;
    private const int ShelfStep = 8;
    private const long PixelBudget = 24_000_000;

    private static readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasRegion> Regions = [];
    private static readonly List<Texture> Textures = [];
    private static readonly Dictionary<int, SKPointI> ShelfEnds = [];
    private static Texture? _page;
    private static int _pageUsedHeight;
    private static long _pixels;
    private static long _pixelLimit = PixelBudget;
    private static long _checkedFrame = -1;
    private static bool _justCleared;

    /// <summary>The sprite at its natural size.</summary>
    public static AtlasRegion Get(Sprite sprite) => Get(sprite, sprite.Size);

    public static AtlasRegion Get(Sprite sprite, Vector2 pixels)
    {
        KeepToBudget();
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LargestPicture);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestPicture);
        if (!Regions.TryGetValue((sprite, width, height), out var region))
        {
            region = Regions[(sprite, width, height)] = Rasterise(sprite, width, height);
        }

        return region;
    }

    private static AtlasRegion Rasterise(Sprite sprite, int width, int height)
    {
        var (texture, corner) = Math.Max(width, height) > LargestPacked ? (NewTexture(width, height), default) : Pack(width, height);
        texture.Paint(SKRectI.Create(corner.X, corner.Y, width, height), canvas =>
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Paint(canvas);
        });
        var min = new Vector2(corner.X, corner.Y);
        return new AtlasRegion(texture, new Rect(min / texture.Size, (min + new Vector2(width, height)) / texture.Size));
    }

    /// <summary>Pictures of about one height share a shelf.</summary>
    private static (Texture Page, SKPointI Corner) Pack(int width, int height)
    {
        var shelfHeight = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!ShelfEnds.TryGetValue(shelfHeight, out var corner) || corner.X + width > PageSize)
        {
            if (_page is null || _pageUsedHeight + shelfHeight > PageSize)
            {
                _page = NewTexture(PageSize, PageSize);
                _pageUsedHeight = Gutter;
                ShelfEnds.Clear();
            }

            corner = new SKPointI(Gutter, _pageUsedHeight);
            _pageUsedHeight += shelfHeight;
        }

        ShelfEnds[shelfHeight] = corner with { X = corner.X + width + Gutter };
        return (_page!, corner);
    }

    private static Texture NewTexture(int width, int height)
    {
        var texture = new Texture(width, height);
        Textures.Add(texture);
        _pixels += width * height;
        return texture;
    }

    private static void KeepToBudget()
    {
        if (_checkedFrame == Time.FrameCount)
        {
            return;
        }

        _checkedFrame = Time.FrameCount;
        if (_justCleared)
        {
            // One frame of a huge window may need more than the budget; it must not be repainted over and over.
            _pixelLimit = Math.Max(PixelBudget, _pixels * 2);
        }

        _justCleared = _pixels > _pixelLimit;
        if (_justCleared)
        {
            Textures.ForEach(texture => texture.Release());
            Textures.Clear();
            Regions.Clear();
            ShelfEnds.Clear();
            _page = null;
            _pixels = 0;
        }
    }
}
