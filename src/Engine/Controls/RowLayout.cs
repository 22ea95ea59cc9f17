/*
 * Measures the children along one axis, then walks an offset from the start of the row to its end,
 * centring each child on its own stretch.
 */
namespace Kelmora.Engine;

/// <summary>Lines the children up, left to right or top to bottom.</summary>
public sealed class RowLayout : Layout
{
    public bool IsVertical { get; init; }

    /// <summary>Where the row sits in the object's box.</summary>
    public TextAlignment Alignment { get; init; } = TextAlignment.Centre;

    protected override void Arrange(IReadOnlyList<SceneObject> children)
    {
        var (along, direction) = IsVertical ? (Vector2.UnitY, -Vector2.UnitY) : (Vector2.UnitX, Vector2.UnitX);
        var length = children.Sum(child => Vector2.Dot(child.Size, along) + Spacing) - Spacing;
        var largest = children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Size));
        var room = Vector2.Dot(Room(Vector2.Max(largest, along * length)), along);
        // The alignment's number hands out the slack in halves. Children 2 and 4 long with spacing
        // 1 make 7; in a room of 11 with number 1, the offset is -5.5 + 2 = -3.5 and the centres
        // fall at -2.5 and 1.5.
        var offset = -room / 2 + (room - length) * (int)Alignment / 2;
        foreach (var child in children)
        {
            var size = Vector2.Dot(child.Size, along);
            child.LocalPosition = direction * (offset + size / 2);
            offset += size + Spacing;
        }
    }
}
