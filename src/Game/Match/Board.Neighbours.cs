namespace Vudozadude.Game.Match;

// A neighbour outside the grid is null.
public sealed partial class Board
{
    private const int SideCount = 4;

    /// <summary>The stage marked this cell as one from which the fall starts.</summary>
    public bool IsListDrop;

    /// <summary>The sides from which the cell may be fed.</summary>
    public List<DROP_DIR> m_PossibleDropDirs = [DROP_DIR.U];

    public int SeleteDropIndex;

    public Board? Top => Offset(0, -1);
    public Board? Bottom => Offset(0, 1);
    public Board? Left => Offset(-1, 0);
    public Board? Right => Offset(1, 0);
    public Board? TopLeft => Offset(-1, -1);
    public Board? TopRight => Offset(1, -1);
    public Board? BottomLeft => Offset(-1, 1);
    public Board? BottomRight => Offset(1, 1);

    /// <summary>The side from which the cell is fed at present.</summary>
    public DROP_DIR DropDir
    {
        get => m_PossibleDropDirs[SeleteDropIndex];
        set => SeleteDropIndex = m_PossibleDropDirs.IndexOf(value) is >= 0 and var index ? index : SeleteDropIndex;
    }

    public bool IsMultiDirection => m_PossibleDropDirs.Count > 1;

    /// <summary>The upstream neighbour.</summary>
    public Board? Drop => this[DropDir];

    public Board? RealDrop => IsWarpOutBoard ? m_warpInBoard : Drop;

    /// <summary>The upstream neighbour for each possible direction.</summary>
    public List<Board?> Drops => m_PossibleDropDirs.ConvertAll(dir => this[dir]);

    /// <summary>The cell to the left of the upstream neighbour, as seen from here.</summary>
    public Board? DropLeft => BesideUpstream(1);

    public Board? DropRight => BesideUpstream(-1);

    public Board? this[SQR_DIR dir] => dir.Step() is (var x, var y) and not (0, 0) ? Offset(x, y) : null;

    public Board? this[DROP_DIR dir] => this[dir.Upstream()];

    /// <summary>The four sides in the order in which the fall scans them.</summary>
    public Board? this[int side] => side switch { 0 => Top, 1 => Bottom, 2 => Right, 3 => Left, _ => null };

    /// <summary>The cells that this one feeds.</summary>
    public List<Board> DropReference() => IsPanelFixed ? [] : FedCells(static cell => !cell.IsPanelFixed && !cell.IsWarpOutBoard, []);

    /// <summary>The cells that this one's gravity arrow leads on to.</summary>
    public List<Board> GravityReference() => FedCells(static cell => !cell.IsCreatorEmpty, []);

    /// <summary>Refills a list with the cells that this one's gravity arrow leads on to.</summary>
    public void GravityReference(List<Board> cells)
    {
        cells.Clear();
        FedCells(static cell => !cell.IsCreatorEmpty, cells);
    }

    public bool GravityReferenceItemExist() => GravityReference().Exists(static cell => cell.IsItemExist);

    /// <summary>The unit vector toward the upstream side.</summary>
    public Vector3 GetDropVector() => DropDir.Upstream().InWorld();

    /// <summary>The way to the next cell downstream.</summary>
    public Vector3 GetWarpDropVector(float z) => (GetDropVector() * -MatchDefine.BoardWidth).WithZ(z);

    /// <summary>Turns an object that was drawn for a downward fall.</summary>
    public void SetDropRotation(SceneObject obj) =>
        obj.Rotation = DropDir switch { DROP_DIR.D => 180, DROP_DIR.L => 90, DROP_DIR.R => -90, _ => 0 };

    /// <summary>This cell and those beyond it up to the grid's edge; at most <paramref name="rimit"/> when that is above 0.</summary>
    public List<Board> GetBoardDir(SQR_DIR dir, int rimit = 0)
    {
        List<Board> cells = [];
        for (var cell = this; cell is not null && (rimit <= 0 || cells.Count < rimit); cell = cell[dir])
            cells.Add(cell);

        return cells;
    }

    /// <summary>The square of cells within a range, or only its outer ring, row by row.</summary>
    public List<Board> GetBoardAround(int range, bool onlyboundary) => Square(-range, range, onlyboundary);

    /// <summary>The same around the 2 x 2 block whose top left cell is this one.</summary>
    public List<Board> GetBoardAround2X2(int range, bool onlyboundary) => Square(-range, range + 1, onlyboundary);

    private Board? Offset(int x, int y) => m_matchMgr.GetBoard(X + x, Y + y);

    private Board? BesideUpstream(int hand)
    {
        var (x, y) = DropDir.Upstream().Step();
        return Drop?.Offset(hand * y, -hand * x);
    }

    private bool CanBeFedBy(Board cell)
    {
        foreach (var dir in m_PossibleDropDirs)
        {
            if (this[dir] == cell)
                return true;
        }

        return false;
    }

    private List<Board> FedCells(Predicate<Board> counts, List<Board> cells)
    {
        for (var side = 0; side < SideCount; side++)
        {
            if (this[side] is { } neighbour && neighbour.CanBeFedBy(this) && counts(neighbour))
                cells.Add(neighbour);
        }

        return cells;
    }

    private List<Board> Square(int first, int last, bool onlyBoundary)
    {
        List<Board> cells = [];
        for (var y = first; y <= last; y++)
        {
            for (var x = first; x <= last; x++)
            {
                var isOnBoundary = x == first || x == last || y == first || y == last;
                if ((isOnBoundary || !onlyBoundary) && Offset(x, y) is { } cell)
                    cells.Add(cell);
            }
        }

        return cells;
    }
}
