/*
 * Lays out the endless-looking road from a small pool of rows. Build nests the rows in a scrolled
 * Content object, and a RowRecycler reuses the ten StageItemLine rows as the view moves; each
 * placement swaps in the landscape slice for that row. StageItemManager gets the view, the
 * recycler and the rows, and must exist before its LastStage can tell where the spare slices at
 * the far end go.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Map;

/// <summary>The scrolling road: a few rows of stage buttons, each on its slice of the landscape.</summary>
internal static class StageList
{
    private const float RowHeight = 170;

    /// <summary>The list starts low enough for the marker's pin to stand over a button of the first row.</summary>
    private const float TopMargin = Scenery.HeaderHeight + 50;

    /// <summary>Enough to fill the tallest screen at any scroll position.</summary>
    private const int RowObjects = 10;

    /// <summary>The slices drawn beyond either end, which show when the list is dragged past it.</summary>
    private const int SpareRows = 4;

    /// <summary>
    /// The slices lie over the ground picture, which shows wherever no slice covers it.
    /// </summary>
    private const int LandscapeDepth = -1;
    private const int GroundDepth = -2;

    private static readonly string[] Slices = [.. Enumerable.Range(1, 12).Select(n => $"map_row_{n}")];
    /// <summary>
    /// Sprites and NumberColors are handed to StageItem as two parallel arrays, so a new button
    /// sprite needs a colour at the same position.
    /// </summary>
    private static readonly string[] ButtonSprites = [.. Enumerable.Range(1, 6).Select(n => $"stage_button_{n}")];

    /// <summary>The dark tone of each button.</summary>
    private static readonly Color[] NumberColors =
        [Hue.Pink.Edge, Hue.Gold.Edge, Hue.Green.Edge, Hue.Blue.Edge, Color.Hex(0x53209A), Color.Hex(0x0B6B6B)];

    /// <summary>
    /// Every row gets one stage per place, so the count has to agree with
    /// StageItemManager.StagesPerRow, by which the number of rows is worked out.
    /// </summary>
    private static readonly Vector2[] ButtonPlaces = [new(-168, 8), new(-56, -8), new(56, 8), new(168, -8)];
    private static readonly Vector2[] StarPlaces = [new(-29, -36), new(0, -43), new(29, -36)];

    public static void Build(SceneObject layer)
    {
        var ground = layer.Picture("map_ground");
        ground.Depth = GroundDepth;
        ground.Owner.Add(ScreenLayout.Fill());
        ground.Owner.Add(new Background());

        var list = layer.AddChild("List");
        // The outer object holds the fixed offset, -326 - 85 = -411, which is the middle of the
        // first row. Content can then scroll from a plain zero.
        var content = list.Anchored("Top", 0, 1).AddChild("First row", 0, -TopMargin - RowHeight / 2).AddChild("Content");
        var view = list.Add(new ScrollView { Content = content, WheelStep = RowHeight });
        var rows = content.AddChild("Rows");
        var recycler = rows.Add(new RowRecycler { View = view, ItemSize = RowHeight });
        // Subscribed before the manager receives the recycler, so no placement the manager sets
        // off is missed. Negating the index gives a row number that counts downwards, as for the
        // spare slices.
        recycler.RowPlaced += (row, index) => row.Get<Image>().Sprite = SliceOf(-index);

        var manager = list.Add(new StageItemManager
        {
            m_ScrollView = view,
            m_WrapContent = recycler,
            m_NewStageItemLines = [.. Enumerable.Range(0, RowObjects).Select(_ => AddRow(rows))],
            CoveredHeight = TopMargin + Scenery.FooterHeight,
        });
        // The view takes the new screen size first, so that the range is fitted to that size and
        // not to the last one.
        list.Add(new ScreenLayout((_, screen) =>
        {
            view.Size = screen;
            manager.FitScrollRange();
        }));

        // With 30 rows, for example, the spare slices are rows -4 to -1 above the first and 30 to
        // 33 below the last. They are plain pictures outside the recycler and carry no buttons.
        var rowCount = manager.LastStage / StageItemManager.StagesPerRow;
        foreach (var row in Enumerable.Range(-SpareRows, SpareRows).Concat(Enumerable.Range(rowCount, SpareRows)))
            content.Picture(SliceOf(row), 0, -row * RowHeight).Depth = LandscapeDepth;
    }

    /// <summary>
    /// Adding the length before the remainder keeps rows above the start in range: row -4 gives
    /// index 8, map_row_9, and row 13 gives index 1, map_row_2. Rows below -12 would still come out
    /// negative.
    /// </summary>
    private static string SliceOf(int row) => Slices[(row + Slices.Length) % Slices.Length];

    private static StageItemLine AddRow(SceneObject rows)
    {
        var row = rows.AddChild("Row");
        // The first slice is only a starting picture; the RowPlaced handler sets the right one.
        row.Add(new Image { Sprite = Slices[0], Depth = LandscapeDepth });
        return row.Add(new StageItemLine { Items = [.. ButtonPlaces.Select(place => AddStage(row, place))] });
    }

    private static StageItem AddStage(SceneObject row, Vector2 place)
    {
        var stage = row.AddChild("Stage", place.X, place.Y);
        var face = stage.AddChild("Face");
        var back = face.Picture(ButtonSprites[0]);
        var cover = face.Picture("stage_cover").Owner;
        var marker = AddMarker(face);
        var number = face.Label("Number", Lettering.Number(34) with { Edge = Color.White }, 0, 7, 70);
        number.ShadowOffset = Vector2.Zero;
        var stars = face.AddChild("Stars");

        var item = stage.Add(new StageItem
        {
            m_Back = back.Owner,
            m_BackSprite = back,
            m_Cover = cover,
            m_Select = marker,
            m_StageNum = number,
            m_StarObj = stars,
            m_Stars = [.. StarPlaces.Select(at => AddStar(stars, at))],
            m_backAtlasName = ButtonSprites,
            m_labelColors = NumberColors,
        });
        // Everything visible hangs under the face, which the button takes as its own, while the
        // item and the button sit on the stage object itself. The press size comes from the first
        // button sprite.
        stage.Add(new Button(item.OnStageStartButtonClick) { Face = face, Size = back.Size });
        return item;
    }

    private static SceneObject AddMarker(SceneObject face)
    {
        var marker = face.AddChild("Marker").Hidden();
        // Ring and pin share a period of 0.6, so they pulse together.
        marker.Picture("stage_next").Owner.Add(Oscillator.Scale(1, 1.08f, 0.6f));
        marker.Picture("stage_marker").Owner.Add(Oscillator.Y(70, 80, 0.6f));
        return marker;
    }

    /// <summary>
    /// The lit star is a child of its socket, and the socket is what StageItem receives.
    /// </summary>
    private static SceneObject AddStar(SceneObject stars, Vector2 place)
    {
        var socket = stars.Picture("star_small_off", place.X, place.Y).Owner;
        socket.Picture("star_small_on");
        return socket;
    }
}
