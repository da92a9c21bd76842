namespace Vudozadude.Game.Match;

/// <summary>The rounded strip around each group of playable cells and each hole inside one. Its y grows with the row number.</summary>
public sealed partial class Border : Component
{
    private const float Hundredth = 0.01f;

    // Sizes are in hundredths of a world unit.
    public float BlockPixel = 1;
    public float round = 7;
    public float lineWidth = 15;
    public float lineUVScale = 3;
    public Mesh? mesh;

    public void SetBorderMesh(List<Point> data) =>
        Owner.Get<MeshRenderer>().Mesh = mesh =
            CreateBorderMesh(data, BlockPixel * Hundredth, round * Hundredth, lineWidth * Hundredth, lineUVScale);

    public static Mesh CreateBorderMesh(List<Point> data, float blockSize, float round, float lineWidth, float lineUVScale)
    {
        if (data.Count == 0)
            return Mesh.Combine([]);

        var (maxX, minY, maxY) = (data.Max(cell => cell.x), data.Min(cell => cell.y), data.Max(cell => cell.y));
        ListMeshInfo grid =
        [
            .. from y in Enumerable.Range(minY, maxY - minY + 1)
               from x in Enumerable.Range(0, maxX + 1)
               select new MeshInfo(x, y) { Exist = data.Contains(new Point(x, y)) },
        ];

        List<Mesh> strips = [];
        AddStrips(Enumerable.Range(1, ConnectedComponentLabeling(grid, dir8: true)), isHole: false);

        foreach (var cell in grid)
            (cell.Exist, cell.Label) = (!cell.Exist, 0);

        var gaps = Enumerable.Range(1, ConnectedComponentLabeling(grid, dir8: false));
        var atEdge = grid.Where(cell => cell.x == 0 || cell.x == maxX || cell.y == minY || cell.y == maxY);
        AddStrips(gaps.Except(atEdge.Select(cell => cell.Label)), isHole: true);
        return Mesh.Combine(strips);

        void AddStrips(IEnumerable<int> labels, bool isHole)
        {
            foreach (var outline in labels.Select(label => DetectingMarchingSquares(grid, label)).OfType<Point[]>())
            {
                var corners = outline.Select(point => new Vector3(point.x + 0.5f, point.y + 0.5f, 0) * blockSize).ToList();
                strips.Add(CreateLineMesh(MakeRound(corners, round), lineWidth, lineUVScale, false, true, isHole, LineOffset.Centered));
            }
        }
    }

    /// <summary>Gives each connected group of existing cells one label, and returns the highest. Some labels may stay unused.</summary>
    public static int ConnectedComponentLabeling(ListMeshInfo grid, bool dir8)
    {
        (int X, int Y)[] earlier = dir8 ? [(0, -1), (-1, 0), (1, -1), (-1, -1)] : [(0, -1), (-1, 0)];

        // For each label, a smaller one of the same group, or itself.
        List<int> sameAs = [0];
        foreach (var cell in grid.Where(cell => cell.Exist))
        {
            var touched = earlier.Select(step => Smallest(grid[cell.x + step.X, cell.y + step.Y]?.Label ?? 0)).Where(label => label > 0).ToList();
            if (touched.Count == 0)
                sameAs.Add(cell.Label = sameAs.Count);
            else
                cell.Label = touched.Min();

            touched.ForEach(label => sameAs[label] = cell.Label);
        }

        grid.ForEach(cell => cell.Label = Smallest(cell.Label));
        return grid.Select(cell => cell.Label).DefaultIfEmpty().Max();

        int Smallest(int label) => sameAs[label] == label ? label : Smallest(sameAs[label]);
    }

    /// <summary>Which of the four cells around the bottom right corner of (x, y) carry a label: 1, 2, 4, 8 clockwise.</summary>
    public static int CheckMarchingSquare(ListMeshInfo grid, int x, int y, int label)
    {
        return Bit(x, y, 1) + Bit(x + 1, y, 2) + Bit(x + 1, y + 1, 4) + Bit(x, y + 1, 8);

        int Bit(int column, int row, int bit) => grid[column, row]?.Label == label ? bit : 0;
    }

    /// <summary>The corners around a group, ending where they begin; null when there is no such group.</summary>
    public static Point[]? DetectingMarchingSquares(ListMeshInfo grid, int label)
    {
        if (grid.Find(cell => cell.Label == label) is not { } first)
            return null;

        List<Point> outline = [new(first.x - 1, first.y - 1)];
        var way = SQR_DIR.NONE;
        do
        {
            var (x, y) = outline[^1];
            way = CheckMarchingSquare(grid, x, y, label) switch
            {
                1 or 3 or 7 => SQR_DIR.LEFT,
                2 or 6 or 14 => SQR_DIR.TOP,
                4 or 12 or 13 => SQR_DIR.RIGHT,
                8 or 9 or 11 => SQR_DIR.BOTTOM,
                5 => way == SQR_DIR.BOTTOM ? SQR_DIR.RIGHT : SQR_DIR.LEFT,
                10 => way == SQR_DIR.LEFT ? SQR_DIR.BOTTOM : SQR_DIR.TOP,
                _ => SQR_DIR.NONE,
            };
            if (way == SQR_DIR.NONE)
                return null;

            outline.Add(new Point(x + way.Step().X, y + way.Step().Y));
        }
        while (outline[^1] != outline[0]);

        return [.. outline];
    }
}
