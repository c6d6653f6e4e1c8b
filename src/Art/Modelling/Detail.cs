namespace Bridgehead.Art.Modelling;

/// <summary>
/// In which of a model's two meshes a face is drawn: the full one, or the one in fewer triangles that stands in for it
/// where it is small on the screen.
/// </summary>
public enum Detail
{
    Both,

    /// <summary>A small part that cannot be made out from afar: a hatch, a lamp, a tool.</summary>
    Near,

    /// <summary>A plainer stand-in for parts of the close view.</summary>
    Far,
}
