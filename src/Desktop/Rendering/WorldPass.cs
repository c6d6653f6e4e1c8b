/*
 * Draws a list's batches, in their given order, as textured quads or instanced meshes. Draw clears
 * the area and uploads all instances and quads once; each batch then picks its range by First and
 * Count. Prepare sets blending, culling, the program and its uniforms, and runs again only when
 * the material or the kind of batch changes.
 */
using Silk.NET.OpenGL;

namespace Bridgehead.Desktop.Rendering;

/// <summary>Shows a <see cref="DrawList"/> in a part of the bound target.</summary>
internal sealed unsafe class WorldPass
{
    /// <summary>How far translucent things are lifted toward the eye, as a share of its height or in world units.</summary>
    private const float PerspectiveLift = 0.004f;
    private const float OrthographicLift = 0.1f;

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly MeshCache _meshes;
    private readonly ShaderProgram _meshProgram;
    private readonly ShaderProgram _quadProgram;
    private readonly QuadBuffer _quads;
    private readonly uint _instances;

    public WorldPass(GL gl, TextureCache textures, MeshCache meshes)
    {
        _gl = gl;
        _textures = textures;
        _meshes = meshes;
        _meshProgram = new ShaderProgram(gl, WorldShaders.MeshVertex, WorldShaders.MeshFragment);
        _quadProgram = new ShaderProgram(gl, WorldShaders.QuadVertex, WorldShaders.QuadFragment);
        _instances = gl.GenBuffer();
        _quads = new QuadBuffer(gl);
        // OpenGL ties these inputs to the buffer bound at the time, so they directly follow the
        // making of the quad buffer. They match QuadVertex's locations: position at byte 0, place
        // at 12, paint at 20.
        gl.FloatInput(0, 3, sizeof(QuadCorner), 0);
        gl.FloatInput(1, 2, sizeof(QuadCorner), sizeof(Vector3));
        gl.ColorInput(2, sizeof(QuadCorner), sizeof(Vector3) + sizeof(Vector2));
    }

    public void Draw(DrawList list, Rect area, Rect clip)
    {
        _gl.Viewport(area);
        _gl.Scissor(area.Intersect(clip));
        // Clearing obeys the depth mask, which a translucent last batch leaves off.
        _gl.DepthMask(true);
        var background = list.Background ?? Color.Black;
        _gl.ClearColor(background.R, background.G, background.B, 1);
        // Without a background the colours already in the target stay, and only depth is cleared.
        _gl.Clear(ClearBufferMask.DepthBufferBit | (list.Background is null ? 0 : ClearBufferMask.ColorBufferBit));
        _gl.Enable(EnableCap.DepthTest);
        _gl.Upload(BufferTargetARB.ArrayBuffer, _instances, list.Instances);
        _quads.Upload(list.Quads, list.Quads.Length);

        DrawBatch? previous = null;
        foreach (var batch in list.Batches)
        {
            // The first batch always prepares, so a new list's view and daylight reach the
            // shaders.
            if (previous is not { } last || last.Material != batch.Material || (last.Mesh is null) != (batch.Mesh is null))
            {
                Prepare(list, batch);
            }

            Draw(batch);
            previous = batch;
        }

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Gives the shader's pull, applied as world * w + xyz. In perspective this moves a point 0.4%
    /// of the way to the eye: with the eye 50 up, ground at 0 rises by 0.2. An orthographic view
    /// has parallel sight lines, so there the step is a fixed 0.1 against Forward.
    /// </summary>
    private static Vector4 Lift(in Viewpoint view) =>
        view.IsOrthographic ? new Vector4(-view.Forward * OrthographicLift, 1) : new Vector4(view.Position * PerspectiveLift, 1 - PerspectiveLift);

    /// <summary>The plane whose distance from a point is that point's share of haze.</summary>
    private static Vector4 HazeRamp(DrawList list, Material material)
    {
        if (list.Background is null || list.View.IsOrthographic || material.Shading == Shading.Unlit)
        {
            return Vector4.Zero;
        }

        var air = Atmosphere.Current;
        // The dot product with (point, 1) is (depth - HazeStart) / (HazeEnd - HazeStart). With a
        // start of 100 and an end of 300, depth 200 gives 0.5; the fragment shader squares the
        // remaining 0.5 and keeps a quarter of the surface's colour.
        return new Vector4(list.View.Forward, list.View.DepthOf(Vector3.Zero) - air.HazeStart) / (air.HazeEnd - air.HazeStart);
    }

    private void Prepare(DrawList list, DrawBatch batch)
    {
        var opaque = batch.Material.Blending == Blending.Opaque;
        // Translucent batches test depth but do not write it, so they cannot hide what is drawn
        // after them.
        _gl.DepthMask(opaque);
        _gl.Switch(EnableCap.Blend, !opaque);
        _gl.Switch(EnableCap.CullFace, opaque);

        var program = batch.Mesh is null ? _quadProgram : _meshProgram;
        program.Use();
        program.Set("worldToClip", list.View.WorldToClip);
        // UnitW leaves points where they are.
        program.Set("pull", opaque ? Vector4.UnitW : Lift(list.View));
        if (batch.Mesh is not null)
        {
            var lighting = Lighting.Of(batch.Material.Shading, list.Daylight);
            program.Set("toSun", Lighting.ToSun);
            program.Set("sun", lighting.Sun);
            program.Set("sky", lighting.Sky);
            program.Set("bounce", lighting.Bounce);
            program.Set("pallor", lighting.Pallor);
            program.Set("hazeRamp", HazeRamp(list, batch.Material));

            // The haze's alpha says how much a surface hides; a glow hides nothing, and fades to nothing.
            program.Set("hazeColor", batch.Material.Blending == Blending.Additive ? Color.Clear : (list.Background ?? Color.Black).WithAlpha(1));
        }
    }

    private void Draw(DrawBatch batch)
    {
        if (batch.Mesh is not { } mesh)
        {
            _textures.Bind(batch.Texture!);
            _quads.Draw(batch.First, batch.Count);
            return;
        }

        _meshes.Bind(mesh);
        // Attribute pointers take the array buffer bound at the time, so this must come after the
        // mesh is bound and before the inputs are set.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        // The draw call has no first-instance argument, so the batch's start goes into the byte
        // offsets, which are set anew for each batch.
        var offset = batch.First * sizeof(MeshInstance);
        for (var column = 0; column < 3; column++)
        {
            _gl.FloatInput(MeshCache.InstanceInputs + (uint)column, 4, sizeof(MeshInstance), offset + (column * sizeof(Vector4)));
        }

        // The tint follows three Vector4 columns, 48 bytes into the instance.
        _gl.ColorInput(MeshCache.InstanceInputs + 3, sizeof(MeshInstance), offset + (3 * sizeof(Vector4)));
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)batch.Count);
    }
}
