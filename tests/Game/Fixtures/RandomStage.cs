/*
 * Builds a random but repeatable stage from a seed, for tests that need crowded boards. Make first
 * collects panels in a dictionary keyed by cell and layer, the large shapes before the small ones,
 * so that later ones fit around them. It then sets the rules, copies the panels into the stage in
 * layer order, and draws gravity until no arrows lead in a circle. All draws come from one Rng, so
 * adding, removing or reordering a draw changes the board that a seed gives.
 */
using Layer = Vudozadude.Dev.Stages.PanelLayer;

namespace Vudozadude.Game.Tests.Fixtures;

/// <summary>Throws all kinds of pieces, panels and gravity together in any way that the editor's layers allow.</summary>
public sealed class RandomStage
{
    private const int Size = MatchDefine.MaxX;

    private static readonly ItemType[] PieceKinds = [.. Enum.GetValues<ItemType>().Except([ItemType.None, ItemType.CondItem_Last])];
    private static readonly DROP_DIR[] Sides = [DROP_DIR.U, DROP_DIR.D, DROP_DIR.L, DROP_DIR.R];

    /// <summary>The panels that stand alone, each with its layer and the highest defence that it supports (-1 for none).</summary>
    private static readonly (PanelType Type, Layer Layer, int Defence)[] Singles =
    [
        (PanelType.Jam, Layer.Floor, -1), (PanelType.Wafer_floor, Layer.Floor, 3), (PanelType.Stele_Hide, Layer.Floor, 3),
        (PanelType.Fixed_Block, Layer.Block, -1), (PanelType.Bread_Block, Layer.Block, 5), (PanelType.IceCream_Creator, Layer.Block, -1),
        (PanelType.IceCream_Block, Layer.Block, 2), (PanelType.Cracker, Layer.Block, 7), (PanelType.S_Tree, Layer.Block, 3),
        (PanelType.MagicColor, Layer.Block, -1), (PanelType.Ring, Layer.Block, 7),
        (PanelType.Lolly_Cage, Layer.Cage, 2), (PanelType.Ice_Cage, Layer.Cage, 3), (PanelType.Bottle_Cage, Layer.Cage, 3),
        (PanelType.JellyBearStart, Layer.Mark, -1), (PanelType.FoodArrive, Layer.Mark, -1),
    ];

    private readonly Rng _dice;
    private readonly Stage _stage = StagePicture.Read(string.Join('\n', Enumerable.Repeat(". . . . . . . . .", Size)));
    /// <summary>
    /// The key allows one panel per layer of a cell. Nothing here reaches the stage until LayPanels
    /// runs.
    /// </summary>
    private readonly Dictionary<(int Cell, Layer Layer), PanelData> _panels = [];

    private RandomStage(int seed) => _dice = new Rng(seed);

    /// <summary>
    /// Each read rolls a new cell, so a caller that needs the same cell twice must keep it in a
    /// variable.
    /// </summary>
    private int AnyCell => _dice.Range(0, MatchDefine.CellCount);

    public static Stage Make(int seed)
    {
        var maker = new RandomStage(seed);
        maker.Repeat(2, maker.AddStele);
        maker.Repeat(2, () => maker.AddBlock(PanelType.Cake_A, maker._dice.Range(1, 4)));
        maker.Repeat(1, () => maker.AddBlock(PanelType.JewelTree_A, 1));
        maker.Repeat(2, maker.AddBelt);
        maker.Repeat(3, maker.AddWarp);
        maker.Repeat(6, maker.AddGap);
        maker.Repeat(8, maker.AddSingles);
        maker.Repeat(7, maker.AddPieces);
        maker.Repeat(20, maker.AddTone);
        maker.ChooseRules();
        maker.LayPanels();
        // Gravity is redrawn as a whole, since two halves that point at each other already make a
        // circle before any stray arrow is added.
        do
        {
            maker.ChooseGravity();
        }
        while (StageValidator.FindCircle(maker._stage) is not null);

        return maker._stage;
    }

    /// <summary>
    /// Runs the action from zero to the given number of times, both included. An action that finds
    /// no room does nothing and is not tried again, so boards often get fewer.
    /// </summary>
    private void Repeat(int most, Action add)
    {
        for (var count = _dice.Range(0, most + 1); count > 0; count--)
            add();
    }

    /// <summary>
    /// The base layer is checked whatever is asked for, because a hole there leaves no room for
    /// other panels. Without arguments it is the only layer checked.
    /// </summary>
    private bool IsFree(int cell, params Layer[] layers) => !layers.Append(Layer.Base).Any(layer => _panels.ContainsKey((cell, layer)));

    private void Put(int cell, Layer layer, PanelType type, int defence = -1, int value = 0, string? addData = null) =>
        _panels[(cell, layer)] = new PanelData { paneltype = type, defence = defence, value = value, addData = addData };

    private List<int> Rectangle(int width, int height)
    {
        // The corner is limited so that the shape stays on the board: a width of 2 allows columns
        // 0 to 7. Cells come row by row, so a 2 by 2 shape at corner 0 gives 0, 1, 9, 10.
        var corner = _dice.Range(0, Size - width + 1) + Size * _dice.Range(0, Size - height + 1);
        return [.. Enumerable.Range(0, width * height).Select(i => corner + i % width + Size * (i / width))];
    }

    private void AddStele()
    {
        var shape = _dice.Range(1, 6);
        var cells = Rectangle(((SteleType)shape).Size().Width, ((SteleType)shape).Size().Height);
        if (!cells.TrueForAll(cell => IsFree(cell, Layer.Stele)))
            return;

        // All cells of a stele carry its shape as defence and its first cell as value, which ties
        // them together. The floor hiding it gets its own strength of 1 to 3 in each cell.
        cells.ForEach(cell => Put(cell, Layer.Stele, PanelType.Stele, shape, cells[0]));
        cells.ForEach(cell => Put(cell, Layer.Floor, PanelType.Stele_Hide, _dice.Range(1, 4)));
    }

    private void AddBlock(PanelType first, int defence)
    {
        var cells = Rectangle(2, 2);
        // A cake needs just the block layer free, while a jewel tree must keep off steles too. The
        // four parts are consecutive enum values, in the row order that Rectangle gives.
        if (cells.TrueForAll(cell => IsFree(cell, Layer.Block, first == PanelType.Cake_A ? Layer.Block : Layer.Stele)))
            cells.ForEach(cell => Put(cell, Layer.Block, first + cells.IndexOf(cell), defence));
    }

    /// <summary>A winding path; now and then a closed square, which has neither start nor end.</summary>
    private void AddBelt()
    {
        var isLoop = _dice.Range(0, 4) == 0;
        // Rectangle lists a square row by row. Swapping the last two cells makes a walk around it,
        // in which each cell touches the next and the last touches the first.
        var path = isLoop && Rectangle(2, 2) is [var a, var b, var c, var d] ? [a, b, d, c] : Wander();
        if (path.Count < 2 || !path.TrueForAll(cell => IsFree(cell, Layer.Block)))
            return;

        foreach (var (i, cell) in path.Index())
        {
            // A loop has neither end, so all its cells become Mid, and the remainders below wrap
            // from the last cell to the first.
            var (isStart, isEnd) = (!isLoop && i == 0, !isLoop && i == path.Count - 1);
            var belt = new ConveyerBeltInfo
            {
                Type = isStart ? ConveyerBeltType.Start : isEnd ? ConveyerBeltType.End : ConveyerBeltType.Mid,
                Dir_In = isStart ? (ConveyerBeltDir)_dice.Range(0, 4) : SideToward(path[(i + path.Count - 1) % path.Count] - cell),
                Dir_Out = isEnd ? (ConveyerBeltDir)_dice.Range(0, 4) : SideToward(path[(i + 1) % path.Count] - cell),
                WaropIndex = path[0],
            };
            Put(cell, Layer.Block, PanelType.ConveyerBelt, addData: GameJson.Write(belt));
        }

        // The place in the list is the direction's number: left 0, up 1, right 2, down 3. A belt
        // from cell 30 to 31 takes a step of 1 and leaves by side 2, and cell 31 is entered from
        // -1, side 0.
        static ConveyerBeltDir SideToward(int step) => (ConveyerBeltDir)Array.IndexOf([-1, -Size, 1, Size], step);
    }

    private List<int> Wander()
    {
        List<int> path = [AnyCell];
        Repeat(10, () =>
        {
            // Works in columns and rows, as adding to the index would let a step off the right
            // edge come out on the next row. Steps off the board or onto the path itself are
            // skipped.
            var (x, y) = _dice.Pick(Directions.Sides).Step();
            (x, y) = (x + path[^1] % Size, y + path[^1] / Size);
            if (x is >= 0 and < Size && y is >= 0 and < Size && !path.Contains(x + Size * y))
                path.Add(x + Size * y);
        });
        return path;
    }

    private void AddWarp()
    {
        var (entrance, exit) = (AnyCell, AnyCell);
        if (entrance == exit || !IsFree(entrance, Layer.Mark) || !IsFree(exit, Layer.Mark))
            return;

        // Both ends carry the entrance's cell as their value, which pairs them and keeps the pairs
        // apart.
        Put(entrance, Layer.Mark, PanelType.Warp_In, value: entrance);
        Put(exit, Layer.Mark, PanelType.Warp_Out, value: entrance);
    }

    /// <summary>A hole, a spawner hole or a spawner, each of which clears its cell.</summary>
    private void AddGap()
    {
        var cell = AnyCell;
        // Asks for all layers, since a gap must not swallow part of a belt, stele or block laid
        // earlier.
        if (!IsFree(cell, Enum.GetValues<Layer>()))
            return;

        if (_dice.Range(0, 3) == 0)
            Put(cell, Layer.Cage, PanelType.Creator_Food - _dice.Range(0, 9));
        else
            Put(cell, Layer.Base, _dice.Range(0, 3) == 0 ? PanelType.Creator_Empty : PanelType.Default_Empty);
    }

    private void AddSingles()
    {
        var (type, layer, defence) = _dice.Pick(Singles);
        // One kind is picked per call and scattered, with more tries for floors, which lie under
        // other panels and crowd out less.
        Repeat(layer == Layer.Floor ? 25 : 6, () =>
        {
            // The pattern matches whatever is rolled and is there to keep one roll for both the
            // test and the Put.
            if (AnyCell is var cell && IsFree(cell, layer))
                Put(cell, layer, type, defence < 0 ? -1 : _dice.Range(1, defence + 1));
        });
    }

    /// <summary>A cell of one of the three tones, where a cell is free to have its own.</summary>
    private void AddTone()
    {
        if (AnyCell is var cell && IsFree(cell))
            Put(cell, Layer.Base, PanelType.Default_Full, _dice.Range(0, 3));
    }

    private void AddPieces()
    {
        var kind = _dice.Pick(PieceKinds);
        // Depends on the order of ItemType: a new kind placed inside either range would be given a
        // random colour.
        var hasColor = kind is <= ItemType.Bomb or (>= ItemType.JellyBear and <= ItemType.JellyMon) or ItemType.Key;
        Repeat(7, () =>
        {
            var cell = AnyCell;
            (_stage.items[cell], _stage.colors[cell]) = (kind, hasColor ? ColorType.Rnd : ColorType.None);
        });
    }

    /// <summary>One direction, or two on either side of a line, with a few stray arrows on some boards.</summary>
    private void ChooseGravity()
    {
        // The border runs from -9 to 8. At 0 or below no cell lies before it and the whole board
        // takes the second direction; at 3 the first three columns or rows take the first.
        var (first, second, border, byColumn) = (_dice.Pick(Sides), _dice.Pick(Sides), _dice.Range(-Size, Size), _dice.Coin());
        _stage.SetGravity((x, y) => [(byColumn ? x : y) < border ? first : second]);
        if (_dice.Coin())
            Repeat(10, AddStrayArrow);
    }

    private void AddStrayArrow()
    {
        var cell = AnyCell;
        var before = _stage.DropDirs[cell];
        _stage.DropDirs[cell] = [.. new[] { _dice.Pick(Sides), _dice.Pick(Sides) }.Distinct()];
        // Puts the old arrows back if the new ones close a circle, so one bad arrow does not cost
        // the whole board.
        if (StageValidator.FindCircle(_stage) is not null)
            _stage.DropDirs[cell] = before;
    }

    private void ChooseRules()
    {
        _stage.limit_Move = 12;
        // Two colours are refused, so that a quarter of the boards show the refusal. Three play, but on boards as crowded as
        // these their cascades often run for minutes, longer than a run waits.
        var colours = _dice.Pick<int>(
            [StageValidator.FewestColours - 1, .. Enumerable.Range(MatchDefine.AppearColorMin, MatchDefine.MaxColor - MatchDefine.AppearColorMin + 1)]);
        List<int> left = [.. Enumerable.Range(0, MatchDefine.MaxColor)];
        // Draws from a shrinking list, so no colour is dropped twice: of six colours, a choice of
        // four switches off two different ones.
        for (var dropped = MatchDefine.MaxColor - colours; dropped > 0; dropped--)
        {
            var colour = _dice.Pick(left);
            left.Remove(colour);
            _stage.appearColor[colour] = false;
        }
        // One to three goals with counts of 1 to 8. The upper bound is exclusive, so Stele itself
        // is not drawn, and the same kind can come up twice.
        _stage.SetGoals([.. Enumerable.Range(0, _dice.Range(1, 4)).Select(_ => ((MissionKind)_dice.Range(1, (int)MissionKind.Stele), _dice.Range(1, 9)))]);
        foreach (var kind in Enum.GetValues<SpawnKind>().Where(kind => kind != SpawnKind.Default && _dice.Range(0, 3) == 0))
        {
            Array.Fill(_stage.GetSpawnLines(kind).Columns, true);
            _stage.SetSpawnQuota(kind, new SpawnQuota(_dice.Range(0, 3), 4, _dice.Range(0, 3), 2));
        }

        (_stage.Bear_MaxExist, _stage.Bear_Interval, _stage.Bear_SpawnCnt) = (4, 1, 2);
        _stage.TimeBomb_FirstCount = _dice.Range(5, 20);
        _stage.Mystery_SettingType = _dice.Pick(Enum.GetValues<MysterySettingType>());
        _stage.S_Tree_SettingType = _dice.Pick(Enum.GetValues<S_TreeSettingType>());
        _stage.JewelTreeItem[0] = _dice.Pick<ItemType>([ItemType.Bomb, ItemType.Butterfly, ItemType.JellyMon, ItemType.TimeBomb]);
    }

    private void LayPanels()
    {
        // A base panel clears its cell first, so it must be laid before the others or it would
        // wipe them out. Cells without one keep the floor that the blank picture gave them.
        foreach (var ((cell, layer), panel) in _panels.OrderBy(entry => entry.Key.Layer))
        {
            if (layer == Layer.Base)
                _stage.panels[cell].listinfo.Clear();

            _stage.panels[cell].listinfo.Add(panel);
        }
    }
}
