namespace Vudozadude.Game.Match;

// Everything that destroys something goes through here: the piece bursts, the top panel takes a hit, the neighbours feel it,
// and the cell makes the piece that the burst has earned.
public sealed partial class Board
{
    private const float MysteryRevealDelay = 0.2f;
    private const float PanelRecoveryTime = 0.15f;
    private const float PanelRemovalDelay = 0.1f;

    private bool m_ScoreShowing;
    private int m_BrustScore;
    private bool m_ItemScoreDelay;
    private bool m_PanelScoreDelay;

    /// <summary>Bursts the piece, or hits the top panel when the piece cannot burst.</summary>
    /// <param name="rangebrust">The cell stays free during the delay instead of being held for the burst.</param>
    /// <param name="comboscore">The piece's score is weighted by the combo.</param>
    public void Brust(bool rangebrust = false, float delay = 0, bool sound = true, bool comboscore = false)
    {
        if (rangebrust && delay > 0)
            Tween.After(Owner, delay, () => StartTask(Co_Brust(0, sound, comboscore)));
        else
            StartTask(Co_Brust(delay, sound, comboscore));
    }

    /// <summary>Fires the piece's combination with a partner of a kind; with no kind the piece is used up as a partner.</summary>
    public void CombineBrust(ItemType combinetype)
    {
        if (m_item is not { } item || IsItemBrusting)
            return;

        HoldForBurst(item);
        item.CombineBrust(combinetype, () => OnItemBurst(item, comboscore: false, hitsPanel: true));
    }

    /// <summary>Lets the four neighbours feel this cell's burst.</summary>
    public void AroundBrust()
    {
        foreach (var side in Directions.Sides)
        {
            if (this[side] is not { } neighbour)
                continue;

            if (neighbour is { IsNowItemBrust: true, m_item: { ArountBrust: true } item })
            {
                neighbour.HoldForBurst(item);
                item.Brust(() => neighbour.OnItemBurst(item, comboscore: false, hitsPanel: false));
            }
            else if (neighbour.IsPanelArountBrust)
            {
                neighbour.PanelBrust(this);
            }
        }
    }

    /// <summary>Hits the topmost panel that the hit can reach.</summary>
    /// <param name="arroundRoot">The neighbour whose burst is felt; null for a direct hit.</param>
    public void PanelBrust(Board? arroundRoot)
    {
        if (IsPanelBrusting || m_listPanel.Count == 0)
            return;

        var target = m_listPanel.FindLast(panel => panel is not JamPanel && (arroundRoot is null || panel.ArountBrust));
        if (target is not { PanelBrust: true, Defence: > 0 } || (target.m_PanelType > 0 && IsItemArountBrust))
            return;

        PanelBrustingCount++;
        IsPanelBrusting = m_PanelScoreDelay = true;
        ShowSore_Init(this, ColorType.None);
        target.Brust(arroundRoot, (hit, panel) => StartTask(Co_PanelComplete(panel, hit)));
    }

    /// <summary>Collects the points of the piece and the panel under it, so that they are shown as one number.</summary>
    public void ShowSore_Init(Board db, ColorType color)
    {
        if (!m_ScoreShowing)
            StartTask(Co_ShowScore(db, color));
    }

    /// <summary>Takes the piece off the board without a burst.</summary>
    public void Take()
    {
        if (m_item is not { } item || IsItemBrusting)
            return;

        IsItemBrusting = true;
        item.Take(() => StartTask(Co_TakeComplete(item)));
    }

    private IEnumerator<Wait> Co_Brust(float delay, bool sound, bool comboscore)
    {
        if (m_item is not { } asked || !IsNowItemBrust)
        {
            IsPanelBrusting = true;
            if (delay > 0)
                yield return Wait.Seconds(delay);

            IsPanelBrusting = false;
            PanelBrust(null);
            yield break;
        }

        HoldForBurst(asked);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // An ability may have replaced or removed the piece in the meantime.
        if (m_item is { } item)
        {
            item.m_BrustSound = sound;
            item.Brust(() => OnItemBurst(item, comboscore, hitsPanel: true));
        }
        else
        {
            IsItemBrusting = m_ItemScoreDelay = false;
        }
    }

    private void HoldForBurst(Item item)
    {
        IsItemBrusting = m_ItemScoreDelay = true;
        ShowSore_Init(this, item.m_Color);
    }

    private void OnItemBurst(Item item, bool comboscore, bool hitsPanel)
    {
        m_BrustScore += item.GetDestoryScore(comboscore);
        m_ItemScoreDelay = false;
        if (hitsPanel)
            PanelBrust(null);

        StartTask(Co_BrustComplete(m_item ?? item));
    }

    private IEnumerator<Wait> Co_BrustComplete(Item item)
    {
        if (item is { m_BrustArround: true, ArountBrust: false })
            AroundBrust();

        var color = item.m_Color;
        if (item is MysteryItem && m_NextItemType == ItemType.None)
        {
            yield return Wait.Seconds(MysteryRevealDelay);
            MysteryChange(color);
            IsMatchingCheck = true;
        }
        else
        {
            m_item?.SetVisible(false);
            yield return Wait.Seconds(item.m_ItemDestoryTime);
            m_item?.MissionApply();
            MakeNextItem(color);
        }

        m_matchMgr.ResumeMatching();
        IsItemBrusting = false;
    }

    private void MakeNextItem(ColorType color)
    {
        switch (m_NextItemType)
        {
            case ItemType.None:
                ItemDestroy();
                break;
            case >= ItemType.Normal and <= ItemType.Bomb:
                GenItem(m_NextItemType, color, score: true);
                IsMatchingCheck = true;
                break;
            case ItemType.Rainbow:
                GenItem(ItemType.Rainbow, ColorType.None, score: true);
                break;
        }

        m_NextItemType = ItemType.None;
    }

    private IEnumerator<Wait> Co_PanelComplete(Panel panel, bool hit)
    {
        m_PanelScoreDelay = false;
        if (!hit)
        {
            PanelBrustingCount--;
            IsPanelBrusting = false;
            yield break;
        }

        m_BrustScore += panel.DestoryScore;
        var destroy = panel.Defence == 0;
        if (destroy)
            panel.SetVisible(false);

        yield return Wait.Seconds(PanelRecoveryTime);
        IsPanelBrusting = false;
        yield return Wait.Seconds(PanelRemovalDelay);
        panel.MissionApply();
        if (destroy)
            PanelDestroy(panel);

        IsMatchingCheck = true;
        PanelBrustingCount--;
        m_matchMgr.ResumeMatching();
    }

    private IEnumerator<Wait> Co_ShowScore(Board db, ColorType color)
    {
        m_ScoreShowing = true;
        while (m_ItemScoreDelay || m_PanelScoreDelay)
            yield return Wait.Frame;

        if (m_BrustScore > 0)
            m_matchMgr.ScoreTextShow(m_BrustScore, db, color);

        ResetScoreCollector();
    }

    private void ResetScoreCollector()
    {
        m_ScoreShowing = m_ItemScoreDelay = m_PanelScoreDelay = false;
        m_BrustScore = 0;
    }

    private IEnumerator<Wait> Co_TakeComplete(Item item)
    {
        item.SetVisible(false);
        item.MissionApply();
        m_matchMgr.ScoreTextShow(item.GetDestoryScore(false), this, item.m_Color);
        yield return Wait.Seconds(item.m_ItemDestoryTime);
        ItemDestroy();
        IsItemBrusting = false;
    }
}
