namespace Vudozadude.Engine.Ui;

/// <summary>Lines up the active children of its object in rows, each row centred.</summary>
public sealed class Grid : Component
{
    public required Vector2 CellSize { get; init; }
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>The rows hang down from the object instead of being centred on it.</summary>
    public bool StartsAtTop { get; init; }

    public void Reposition()
    {
        var rows = Owner.Children.Where(child => child.ActiveSelf).Chunk(Columns).ToList();
        var top = StartsAtTop ? -0.5f : (rows.Count - 1) / 2f;
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, child) in row.Index())
                child.LocalPosition = (new Vector2(x - (row.Length - 1) / 2f, top - y) * CellSize).WithZ(child.LocalPosition.Z);
        }
    }

    protected internal override void OnCreate() => Reposition();
}
