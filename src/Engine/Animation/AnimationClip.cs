namespace Bridgehead.Engine.Animation;

/// <summary>
/// A movement as a flip-book of meshes. Each page is built when it is first shown and is shared by all who play the clip,
/// so a crowd costs one renderer a head and is drawn instanced.
/// </summary>
/// <param name="poseAt">Builds the mesh for a point of the clip, from 0 to 1.</param>
public sealed class AnimationClip(string name, float seconds, bool loops, int pages, Func<float, Mesh> poseAt)
{
    private readonly Mesh?[] _pages = new Mesh?[pages];

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The page at a normalised time. Beyond 1 a looping clip starts over and any other holds its last page.</summary>
    public Mesh MeshAt(float time)
    {
        var steps = loops ? pages : Math.Max(pages - 1, 1);
        var page = Math.Min((int)((loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * steps), pages - 1);
        return _pages[page] ??= poseAt((float)page / steps);
    }
}
