namespace Vudozadude.Engine.Ui;

/// <summary>
/// Makes the few children of its object stand for a long list in a <see cref="ScrollView"/>. Rows are numbered 0, -1, -2
/// downwards, row n lies at n row heights, and each child takes whichever of its rows is nearest the middle of the view.
/// </summary>
public sealed class RowRecycler : Component
{
    private readonly Dictionary<SceneObject, int> _shown = [];

    /// <summary>Raised when a child has been moved to another row and must be filled for it.</summary>
    public event Action<SceneObject, int>? RowPlaced;

    public required ScrollView View { get; init; }
    public required float ItemSize { get; init; }

    /// <summary>The number of the lowest row.</summary>
    public int MinIndex { get; set; }

    /// <summary>Places and fills every row anew.</summary>
    public void Refresh()
    {
        _shown.Clear();
        Wrap();
    }

    /// <summary>Moves the rows that have left the view to its other end.</summary>
    public void Wrap()
    {
        var rows = Owner.ChildList;
        var middle = -Owner.ToLocal(View.Owner.Position).Y / ItemSize;
        var first = Math.Clamp((int)MathF.Round(middle - (rows.Count - 1) / 2f), 0, Math.Max(0, 1 - MinIndex - rows.Count));
        for (var line = first; line < first + rows.Count; line++)
        {
            var row = rows[line % rows.Count];
            if (_shown.TryGetValue(row, out var shown) && shown == line)
                continue;

            _shown[row] = line;
            row.LocalPosition = row.LocalPosition with { Y = -line * ItemSize };
            RowPlaced?.Invoke(row, -line);
        }
    }

    protected internal override void OnLateUpdate() => Wrap();
}
