using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bridgehead.Desktop.Rendering;

/// <summary>Draws the engine's present frame: every camera's world, then the interface.</summary>
internal sealed class FrameRenderer
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly TextureCache _textures;
    private readonly MeshCache _meshes;
    private readonly WorldPass _world;
    private readonly OverlayPass _overlay;
    private readonly RenderTarget _window;
    private readonly RenderTarget _antialiased;
    private readonly RenderTarget _resolved;
    private readonly RenderTarget _scene;
    private readonly RenderTarget _plain;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureCache(gl);
        _meshes = new MeshCache(gl);
        _world = new WorldPass(gl, _textures, _meshes);
        _overlay = new OverlayPass(gl, _textures, _world);
        _window = new RenderTarget(gl, RenderTarget.Kind.Window);
        _antialiased = new RenderTarget(gl, RenderTarget.Kind.Antialiased);
        _resolved = new RenderTarget(gl, RenderTarget.Kind.Texture);
        _scene = new RenderTarget(gl, RenderTarget.Kind.Scene);
        _plain = new RenderTarget(gl, RenderTarget.Kind.Scene);
        DriverName = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(DriverName.Contains);

        gl.Enable(EnableCap.ScissorTest);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string DriverName { get; }

    public bool IsSoftware { get; }

    public void DrawToWindow(DrawingQuality quality)
    {
        _list.FarFormBelow = quality.FarFormBelow;
        Draw(quality.Antialiased ? _antialiased : _window, quality);
        if (quality.Antialiased)
        {
            _antialiased.CopyTo(_window, Application.ScreenSize);
        }
    }

    public SKBitmap DrawToBitmap() => DrawToBitmap(DrawingQuality.Finest);

    /// <summary>A picture of the frame as a window of this quality would show it.</summary>
    internal unsafe SKBitmap DrawToBitmap(DrawingQuality quality)
    {
        _list.FarFormBelow = quality.FarFormBelow;
        Draw(quality.Antialiased ? _antialiased : _plain, quality);
        (quality.Antialiased ? _antialiased : _plain).CopyTo(_resolved, Application.ScreenSize);
        var bitmap = new SKBitmap(_resolved.Width, _resolved.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < bitmap.Height; row++)
        {
            _gl.ReadPixels(0, bitmap.Height - 1 - row, (uint)bitmap.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetAddress(0, row));
        }

        return bitmap;
    }

    /// <summary>
    /// The world, then the interface. The world is drawn at a share of the target's size and stretched to fill it where
    /// the quality asks; where a blur is to hide it and the quality allows, it is drawn at the blur's own small size,
    /// together with the interface under the blur, and nothing of it is drawn at full size.
    /// </summary>
    private void Draw(RenderTarget target, DrawingQuality quality)
    {
        // The interface is laid out while the driver draws the world, so whether a blur hides this frame is known only
        // from the last one: a popup's blur stays for many frames, and fades in and out.
        var size = Application.ScreenSize;
        var underBlur = quality.SmallUnderBlur && _overlay.CoveringBlur is not null;
        var worldScale = underBlur ? BlurPass.SmallShare(size) : quality.WorldScale;
        var world = worldScale < 1 ? _scene : target;
        target.Bind(size);
        world.Bind(Vector2.Round(size * worldScale));
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            _list.Collect(Camera.All[i]);
            _world.Draw(_list, Camera.All[i].PixelRect.Scaled(worldScale), world.Area);
        }

        _overlay.Build();
        if (world == target)
        {
            _overlay.Draw(target);
        }
        else if (underBlur && _overlay.CoveringBlur is not null)
        {
            _overlay.DrawOverBlur(world, target);
        }
        else
        {
            world.CopyTo(target, size);
            _overlay.Draw(target);
        }

        _textures.DropReleased();
        _meshes.DropUnused();
    }
}
