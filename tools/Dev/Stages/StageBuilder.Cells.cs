/*
 * Turns the sketch's picture into pieces and panels on the stage. LayCells first gives each cell a
 * random-coloured piece and a base panel, then goes over the lettered cells and hands their legend
 * terms to Place. Place tries a term as a drop-start mark, then as a piece, then as a panel.
 * Panels end in Add, which can empty the cell again, so the order of terms matters.
 */
namespace Vudozadude.Dev.Stages;

// The picture and its legend.
public sealed partial class StageBuilder
{
    /// <summary>
    /// A letter's index is added to ColorType.RED, so this order must match the enum: G gives RED +
    /// 2.
    /// </summary>
    private const string ColourLetters = "RYGBPO";
    private const int NoDefence = -1;
    private const int CakeDefence = 3;

    private void LayCells()
    {
        // "a = Ring + List" becomes the terms Ring and List. A letter defined twice, say by layout
        // and recipe, makes ToDictionary throw.
        var legend = sketch.Settings.Where(Sketch.IsLegend)
            .ToDictionary(words => words[0][0], words => string.Join(' ', words[2..]).Split(" + "));
        foreach (var cell in CellGrid.Cells)
        {
            SetPiece(cell, ItemType.Normal, ColorType.Rnd);
            Add(cell, sketch.Picture[cell] == Sketch.Hole ? PanelType.Default_Empty : PanelType.Default_Full);
        }

        foreach (var (cell, letter) in sketch.Picture.Index().Where(cell => cell.Item is not (Sketch.Hole or Sketch.Open)))
        {
            if (ColourLetters.Contains(letter))
                SetPiece(cell, ItemType.Normal, ColorType.RED + ColourLetters.IndexOf(letter));
            else if (legend.TryGetValue(letter, out var terms))
                Array.ForEach(terms, term => Place(cell, term.Split(' ')[0], term.Split(' ').ElementAtOrDefault(1)));
            else
                throw new FormatException($"'{letter}' is not in the legend.");
        }
    }

    private void Place(int cell, string name, string? detail)
    {
        if (name == nameof(DROP_DIR.List))
            stage.DropDirs[cell] = [.. stage.DropDirs[cell], DROP_DIR.List];
        else if (Enum.TryParse<ItemType>(name, out var piece))
            SetPiece(cell, piece, detail is null ? UsualColour(piece) : Words.Name<ColorType>(detail));
        else
            Place(cell, Words.Name<PanelType>(name), detail);
    }

    private void Place(int cell, PanelType type, string? layers)
    {
        // Crackers and rings carry a colour number as their defence. For the rest, a missing count
        // gives -1 and still adds the panel, while a count that scales to 0 adds none.
        if (type is PanelType.Cake_A or PanelType.JewelTree_A)
            PlaceQuarters(cell, type);
        else if (type is PanelType.Cracker or PanelType.Ring)
            Add(cell, type, (int)PatternColour(cell));
        else if ((layers is null ? NoDefence : Scaled(layers)) is not 0 and var defence)
            Add(cell, type, defence);
    }

    /// <summary>Cells are laid in reading order, so the first one of a block to come up is its top-left quarter.</summary>
    private void PlaceQuarters(int cell, PanelType topLeft)
    {
        // The block's other three cells find the panel laid from the first one and stop here.
        if (stage.TypesAt(cell).Any(type => type.Layer == PanelLayer.Block))
            return;

        // Block yields no cells when two by two does not fit on the board. The four quarter types
        // must be consecutive in the enum, in reading order.
        foreach (var (quarter, part) in CellGrid.Block(cell, 2, 2).Index())
            Add(part, topLeft + quarter, topLeft == PanelType.Cake_A ? CakeDefence : 1);
    }

    /// <summary>Colours in chevrons about the board's middle column.</summary>
    private ColorType PatternColour(int cell)
    {
        var columns = CellGrid.Cells.Where(other => sketch.Picture[other] != Sketch.Hole).Select(CellGrid.X).ToList();
        // Doubling avoids half columns: with columns 0 to 8, both 2 and 6 are 2 from the middle;
        // with 0 to 7, both 3 and 4 get 0.
        var fromMiddle = Math.Abs(2 * CellGrid.X(cell) - columns.Min() - columns.Max()) / 2;
        return palette[(fromMiddle + CellGrid.Y(cell)) % MatchDefine.AppearColorMin];
    }

    private static ColorType UsualColour(ItemType piece) =>
        piece is ItemType.Rainbow or ItemType.Donut or ItemType.Spiral or ItemType.Ghost or >= ItemType.BonusCross
            ? ColorType.None
            : ColorType.Rnd;

    private void SetPiece(int cell, ItemType piece, ColorType colour) => (stage.items[cell], stage.colors[cell]) = (piece, colour);

    /// <summary>Puts a panel in its layer, in place of any that was there.</summary>
    private void Add(int cell, PanelType type, int defence = NoDefence, int value = 0, string? addData = null)
    {
        var stack = stage.panels[cell].listinfo;
        // Removing before inserting keeps one panel per layer, sorted by layer: with Base and Cage
        // present, a Block panel goes in at index 1.
        stack.RemoveAll(panel => panel.paneltype.Layer == type.Layer);
        stack.Insert(stack.Count(panel => panel.paneltype.Layer < type.Layer),
            new() { paneltype = type, defence = defence, value = value, addData = addData });
        // This drops a piece set by an earlier term, but a piece term that comes later still puts
        // one in.
        if (type.KeepsPiecesOut)
            SetPiece(cell, ItemType.None, ColorType.None);
    }
}
