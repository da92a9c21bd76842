namespace Vudozadude.Game.Panels;

/// <summary>A cage that no burst harms. Every key that bursts anywhere flies to it and takes a layer off.</summary>
public sealed class BottleCagePanel() : LayeredPanel(Clips.BottleDestroy)
{
    private const float FlightSeconds = 0.8f;
    private const float KeyLingerSeconds = 0.5f;

    private int _keysOnTheirWay;

    public void BottleBrust(Item key) => StartTask(Co_BottleBrust(key.m_Color, key.m_Board));

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bottle);

    protected override bool CanBeHit(Board? arroundRoot) => false;

    protected override void OnLayerLost(Vector3 position) => Effects.BottleEffect(position, Defence);

    /// <summary>Keys that find the bottle gone never report, so the cell stops waiting for them here.</summary>
    protected override void OnDisable()
    {
        if (_keysOnTheirWay > 0)
            m_Board.PanelBrustingCount = Math.Max(0, m_Board.PanelBrustingCount - _keysOnTheirWay);
        _keysOnTheirWay = 0;
    }

    private IEnumerator<Wait> Co_BottleBrust(ColorType color, Board from)
    {
        CountKeys(1);
        var key = from.CreateItem(ItemType.Key, color);
        key.Owner.Position = key.Owner.Position.Nearer(1);
        var flight = key.Leap(m_Board, Rng.Looks.Range(2f, 3f), FlightSeconds, endScale: 0.5f);
        yield return Wait.For(flight.OnComplete(() => key.ReStore(KeyLingerSeconds)));

        LoseLayer();
        ShowScore();
        MissionApply();
        CountKeys(-1);
        if (Defence <= 0)
            Open();
    }

    private void CountKeys(int change)
    {
        _keysOnTheirWay += change;
        m_Board.PanelBrustingCount += change;
    }

    private void Open()
    {
        m_Board.IsMatchingCheck = true;
        Board.ListBottlePanel.Remove(this);
        if (Board.ListBottlePanel.Count == 0)
            RetireKeys();
        m_Board.PanelDestroy(this);
    }

    private static void RetireKeys()
    {
        foreach (var cell in MatchManager.Instance.m_ListBoard)
        {
            // A key that is bursting is as good as gone; a piece put in its place would be removed with it.
            if (cell.m_item is not KeyItem key || cell.IsItemBrusting)
                continue;
            cell.GenItem(ItemType.Normal, key.m_Color);
            cell.IsMatchingCheck = true;
            Effects.ItemChangeEffect(cell.GetBoardPos);
        }
    }
}
