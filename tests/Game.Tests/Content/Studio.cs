/*
 * Photographs a scene for contact sheets and counts what the camera would draw. The constructor
 * lets the player run its frames, then adds one object with both camera and light. Aim sets the
 * view, Shoot adds a picture to a list, and SaveSheet joins that list into one image and empties
 * it, so at least one shot must precede each sheet.
 */
using Bridgehead.Desktop;
using SkiaSharp;

namespace Bridgehead.Game.Tests.Content;

/// <summary>A camera and a light in an empty scene, and contact sheets of what they see.</summary>
internal sealed class Studio
{
    private readonly Light _light = new();
    private readonly List<SKBitmap> _shots = [];

    public Studio(Player player)
    {
        player.Frames();
        SceneManager.Add(new SceneObject("Camera").With(Camera, _light));
    }

    public Camera Camera { get; } = new();

    public bool Night
    {
        set => (_light.Color, Camera.Clearing) = value ? (Lighting.Moonlight, Clearing.Solid) : (Color.White, Clearing.Sky);
    }

    public void Aim(Vector3 subject, float yaw, float tilt, float distance)
    {
        // Set first, because the next line reads Forward, which follows the rotation.
        Camera.Transform.Rotation = Rotations.FromEuler(tilt, yaw);
        Camera.Transform.Position = subject - (Camera.Transform.Forward * distance);
    }

    public int TrianglesInView()
    {
        var list = new DrawList();
        list.Collect(Camera);
        // A batch without a mesh is counted as two triangles, as many as a flat quad has.
        return list.Batches.ToArray().Sum(batch => batch.Count * (batch.Mesh?.TriangleCount ?? 2));
    }

    public void Shoot() => _shots.Add(Photographer.Capture());

    /// <summary>Saves the shots since the last sheet side by side.</summary>
    public void SaveSheet(string name, int columns)
    {
        var (width, height) = (_shots[0].Width, _shots[0].Height);
        // The division rounds up: 7 shots in 3 columns need (7 + 2) / 3 = 3 rows.
        using var sheet = new SKBitmap(width * columns, height * ((_shots.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        foreach (var (index, shot) in _shots.Index())
        {
            canvas.DrawBitmap(shot, index % columns * width, index / columns * height, SKSamplingOptions.Default);
            shot.Dispose();
        }

        _shots.Clear();
        Photographer.Save(sheet, Player.PicturePath(name));
    }
}
