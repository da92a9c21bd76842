namespace Vudozadude.Game.Panels;

/// <summary>A floor that spreads and is never removed. Neighbouring tiles join into one surface.</summary>
public sealed class JamPanel : Panel
{
    private const float FadeSeconds = 0.5f;

    /// <summary>The sprite and its clockwise quarter turns, by the sides with jam: top 1, right 2, bottom 4, left 8.</summary>
    private static readonly (int Sprite, int Turns)[] Tiles =
    [
        (0, 0), (1, 2), (1, 3), (2, 3), (1, 0), (3, 0), (2, 0), (4, 0),
        (1, 1), (2, 2), (3, 1), (4, 3), (2, 1), (4, 2), (4, 1), (5, 0),
    ];

    /// <summary>The inner corners, clockwise from the top left.</summary>
    public required IReadOnlyList<SceneObject> List_SpriteEdge;

    /// <summary>Clockwise from the top.</summary>
    private Board?[] _sides = [];

    /// <summary>Clockwise from the top left.</summary>
    private Board?[] _diagonals = [];

    private (int Sides, int Diagonals)? _shown;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        _sides = [board.Top, board.Right, board.Bottom, board.Left];
        _diagonals = [board.TopLeft, board.TopRight, board.BottomRight, board.BottomLeft];
        _shown = null;
        JoinNeighbours();
    }

    public override void Create()
    {
        Owner.Opacity = 0;
        Owner.TweenOpacity(1, FadeSeconds);
        Effects.JamEffect(m_Board.GetBoardPos);
        PlaySound(Clips.IceCreamGrows);
        MissionApply();
    }

    public override void MissionApply() => Report(MissionType.Jam, MissionKind.Jam);

    protected override void OnUpdate() => JoinNeighbours();

    private void JoinNeighbours()
    {
        var (sides, diagonals) = (JamBits(_sides), JamBits(_diagonals));
        if (_shown == (sides, diagonals))
            return;
        _shown = (sides, diagonals);

        SetSprite(Tiles[sides].Sprite + 1);
        m_SpriteRender?.Owner.LocalRotation = -90 * Tiles[sides].Turns;
        for (var corner = 0; corner < 4; corner++)
            List_SpriteEdge[corner].SetActive(Has(sides, corner) && Has(sides, (corner + 3) % 4) && !Has(diagonals, corner));

        static bool Has(int bits, int index) => (bits >> index & 1) == 1;
    }

    private static int JamBits(Board?[] cells)
    {
        var bits = 0;
        for (var i = 0; i < cells.Length; i++)
            bits |= cells[i]?.IsJamBoard == true ? 1 << i : 0;
        return bits;
    }
}
