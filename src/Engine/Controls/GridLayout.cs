namespace Kelmora.Engine;

/// <summary>
/// Fills rows of equal cells from the top of the object's box; a cell is as large as the largest child.
/// </summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    protected override void Arrange(IReadOnlyList<SceneObject> children)
    {
        var cell = children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Size));
        var pitch = cell + new Vector2(Spacing);
        var rows = (children.Count + Columns - 1) / Columns;
        var content = pitch * new Vector2(Columns, rows) - new Vector2(Spacing);
        var first = new Vector2(cell.X - content.X, Room(content).Y - cell.Y) / 2;
        for (var i = 0; i < children.Count; i++)
            children[i].LocalPosition = first + pitch * new Vector2(i % Columns, -(i / Columns));
    }
}
