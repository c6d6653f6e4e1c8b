/*
 * Each call writes to the object's Box at once and returns the same object, so chaining copies
 * nothing and the last call for a property wins. All of them end in Set, directly or through a
 * narrower setter. Nothing is placed here: Box and its parent's Flow read the values during
 * layout, and as Box keeps its measurement for the length of a pass, a change made after it was
 * measured shows only in the next one.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>Chainable setters of an interface object's <see cref="Box"/>, so that a layout reads as one nested expression.</summary>
public static class BoxBuilding
{
    /// <summary>
    /// With both sides set, Box no longer measures its content, though MinSize and MaxSize still
    /// clamp the result.
    /// </summary>
    public static SceneObject Size(this SceneObject item, float width, float height) => item.Width(width).Height(height);

    public static SceneObject Size(this SceneObject item, float side) => item.Size(side, side);

    /// <summary>
    /// A set width is not cut to the room: 300 in a room of 200 stays 300 and overflows, where a
    /// width taken from content would shrink to 200. FillX overrides it.
    /// </summary>
    public static SceneObject Width(this SceneObject item, float width) => item.Set(box => box.Width = width);

    /// <summary>
    /// In a column this gives way to Grow, which sets the height from the spare room.
    /// </summary>
    public static SceneObject Height(this SceneObject item, float height) => item.Set(box => box.Height = height);

    public static SceneObject MinSize(this SceneObject item, float width, float height = 0) =>
        item.Set(box => box.MinSize = new Vector2(width, height));

    /// <summary>
    /// The width also narrows the room the content is measured in, and the limit holds for a filled
    /// box too: Fill with a maximum of 600 in a room of 1000 gives 600.
    /// </summary>
    public static SceneObject MaxSize(this SceneObject item, float width, float height = float.PositiveInfinity) =>
        item.Set(box => box.MaxSize = new Vector2(width, height));

    /// <inheritdoc cref="Box.Grow"/>
    public static SceneObject Grow(this SceneObject item, float weight = 1) => item.Set(box => box.Grow = weight);

    /// <summary>Takes all the room it is given.</summary>
    public static SceneObject Fill(this SceneObject item) => item.FillX().FillY();

    public static SceneObject FillX(this SceneObject item) => item.Set(box => box.StretchX = true);

    /// <summary>
    /// In a column this adds nothing, as the cell is already cut to the child's height; Grow takes
    /// the spare room there.
    /// </summary>
    public static SceneObject FillY(this SceneObject item) => item.Set(box => box.StretchY = true);

    /// <inheritdoc cref="Box.Anchor"/>
    public static SceneObject Anchored(this SceneObject item, Vector2 anchor, Insets? margin = null) =>
        item.Set(box => (box.Anchor, box.Margin) = (anchor, margin ?? box.Margin));

    /// <inheritdoc cref="Box.Floats"/>
    public static SceneObject Floating(this SceneObject item) => item.Set(box => box.Floats = true);

    /// <summary>Floats at an anchor; a negative margin lets it hang over the edge.</summary>
    public static SceneObject Floating(this SceneObject item, Vector2 anchor, Insets? margin = null) => item.Floating().Anchored(anchor, margin);

    public static SceneObject Margin(this SceneObject item, Insets margin) => item.Set(box => box.Margin = margin);

    /// <summary>
    /// Floating children ignore it, because they are placed in the parent's whole rectangle.
    /// </summary>
    public static SceneObject Padding(this SceneObject item, Insets padding) => item.Set(box => box.Padding = padding);

    public static SceneObject Padding(this SceneObject item, float horizontal, float vertical) => item.Padding(new Insets(horizontal, vertical));

    /// <summary>Where the children gather when there is room to spare.</summary>
    public static SceneObject AlignChildren(this SceneObject item, Vector2 anchor) => item.Set(box => box.ChildAnchor = anchor);

    /// <inheritdoc cref="Box.StretchesChildren"/>
    public static SceneObject StretchChildren(this SceneObject item) => item.Set(box => box.StretchesChildren = true);

    /// <inheritdoc cref="Box.Clips"/>
    public static SceneObject Clipped(this SceneObject item) => item.Set(box => box.Clips = true);

    /// <inheritdoc cref="Box.BlocksPointer"/>
    public static SceneObject Blocking(this SceneObject item, bool blocks = true) => item.Set(box => box.BlocksPointer = blocks);

    private static SceneObject Set(this SceneObject item, Action<Box> change)
    {
        change(item.Get<Box>());
        return item;
    }
}
