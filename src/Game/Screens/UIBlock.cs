namespace Vudozadude.Game.Screens;

/// <summary>The dim layer of the match screen: two covers that leave the board's rows between them bright.</summary>
public sealed class UIBlock : Component
{
    public required Image Top_spr, Bottom_spr;

    protected override void OnEnable()
    {
        var match = MatchManager.Instance;
        var top = match.m_gameField.Position.Y + MatchDefine.BoardHeight / 2;
        Place(Top_spr, top - MatchDefine.BoardHeight * match.TopEmptyCnt, side: 1);
        Place(Bottom_spr, top - MatchDefine.BoardHeight * (MatchDefine.MaxY - match.BottomEmptyCnt), side: -1);
    }

    private static void Place(Image cover, float boardEdge, int side)
    {
        cover.Owner.Position = cover.Owner.Position with { Y = UI_ThreeMatch.BoardToHud(new Vector3(0, boardEdge, 0)).Y };
        cover.Owner.LocalPosition += new Vector3(0, side * cover.Height / 2, 0);
    }
}
