namespace Vudozadude.Game.Match;

// After a clear the moves left become bonus pieces and every special piece bursts. A tap skips this and pays the rest at once.
public sealed partial class MatchManager
{
    private const float ComboBannerTime = 0.8f;
    private const float BonusLeadIn = 0.3f;
    private const float SkipOfferDelay = 1;
    private const float BonusPieceGrowTime = 0.2f;
    private const float BonusBurstInterval = 0.2f;

    /// <summary>How often a remaining move becomes a bonus piece, so that a bonus time lasts about this long a move.</summary>
    public const float BonusPieceInterval = 0.1f;

    private static readonly SQR_DIR[] Diagonals = [SQR_DIR.TOPLEFT, SQR_DIR.TOPRIGHT, SQR_DIR.BOTTOMLEFT, SQR_DIR.BOTTOMRIGHT];

    /// <summary>The multiplier of the next bonus piece's score.</summary>
    public int BonusComboCnt = 1;

    /// <summary>The bonus pieces that are still being created.</summary>
    public int CreateCnt;

    private static readonly ItemType[] BonusKinds = [ItemType.BonusBomb, ItemType.BonusCross];

    private static ItemType RandomBonusKind => Rng.Game.Coin() ? ItemType.BonusBomb : ItemType.BonusCross;

    private Wait UntilBoardIsDone => Wait.Until(() => m_StepType == StepType.Clear);

    public void BonusTime() => StartTask(Co_BonusTime());

    /// <summary>Shows the overlay that offers to skip.</summary>
    public void EnableMatchPause() => m_uiThree.m_MatchPause.SetActive(true);

    public IEnumerator<Wait> Co_BonusTime()
    {
        if (IsShowComboText)
            yield return Wait.Seconds(ComboBannerTime);

        var remain = m_CSD.limit_Move;
        FrameTask? skipOffer = null;
        if (remain <= 0)
        {
            yield return Wait.Seconds(SkipOfferDelay);
            if (GetSpecialItem() is not null)
                EnableMatchPause();
        }
        else
        {
            yield return Wait.Seconds(BonusLeadIn);
            Sound.PlayBGM(Clips.ClearTune, loop: true, useFade: true);
            yield return Wait.For(StartTask(m_uiThree.StageClearEvent()));
            m_uiThree.SetBonusTime();
            skipOffer = Delay(SkipOfferDelay, EnableMatchPause);
        }

        while (remain > 0 && !MatchPause)
        {
            if (GetNormalItemBoard() is { } cell)
            {
                Mission.ApplyOfBonusTime(--remain);
                StartTask(CreateBonusItem(cell));
                yield return Wait.Seconds(BonusPieceInterval);
            }
            else if (CreateCnt > 0 || GetSpecialItem() is not null)
            {
                yield return Wait.For(StartTask(Co_AllBrustSpecialPiece()));
            }
            else
            {
                // Nothing is left to turn or to burst, so the remaining moves are paid as for a skip.
                break;
            }
        }

        yield return Wait.For(StartTask(Co_AllBrustSpecialPiece()));
        skipOffer?.Stop();
        m_uiThree.m_MatchPause.SetActive(false);
        if (MatchPause || remain > 0)
            yield return Wait.For(StartTask(Co_UpdateBonusScore(remain)));

        SetMatchState(MatchState.GameClear);
    }

    private IEnumerator<Wait> CreateBonusItem(Board cell)
    {
        CreateCnt++;
        Sound.PlayEffect(Clips.CreateBonus);
        EffectManager.Instance.BonusItemChangeEffect(cell.GetBoardPos);
        yield return Wait.Seconds(BonusPieceGrowTime);
        cell.GenItem(RandomBonusKind, ColorType.None, score: true);
        CreateCnt--;
    }

    private IEnumerator<Wait> Co_AllBrustSpecialPiece()
    {
        yield return Wait.While(() => CreateCnt > 0);
        while (!MatchPause && GetSpecialItem() is { } cell)
        {
            cell.Brust(rangebrust: false, delay: 0, sound: true, comboscore: true);
            SetStep(StepType.Matching);
            yield return Wait.Seconds(BonusBurstInterval);
            if (GetSpecialItem() is null)
                yield return UntilBoardIsDone;
        }
    }

    /// <summary>Pays for the moves left and for what stands ready to burst. Nothing really bursts.</summary>
    private IEnumerator<Wait> Co_UpdateBonusScore(int remain)
    {
        ((MatchingStep)m_DicStep[StepType.Matching]).CheckMatchCondition(m_ListBoard, bBurst: false);
        yield return UntilBoardIsDone;

        var score = PayForMoves(remain);
        var cells = GetItemBoards<Item>();
        var reached = cells.SelectMany(ReachOfBonusPiece).Where(cell => cell is { IsNowItemBrust: true }).ToHashSet();
        foreach (var cell in cells)
        {
            if (cell.m_item is { } item && (reached.Contains(cell) || cell.IsMatchBrust || item.IsSpecialItem()))
                score += item.GetDestoryScore(true);

            cell.IsMatchBrust = false;
        }

        if (score > 0)
        {
            AddScore(score);
            m_uiThree.ScoreUpdate(GameScore);
        }
    }

    /// <summary>
    /// What the moves would have earned as bonus pieces, each made and burst with a combo one higher than the last, reckoned
    /// at once: a stage may leave more moves than a frame could turn into pieces one by one.
    /// </summary>
    private Int128 PayForMoves(int moves)
    {
        if (moves <= 0)
            return 0;

        var prices = BonusKinds.ToDictionary(kind => kind, PriceOf);
        var firstCombo = BonusComboCnt;
        BonusComboCnt = Capped((Int128)firstCombo + moves);
        if (prices.Values.Distinct().ToList() is [var (made, burst)])
            return moves * (made + (Int128)burst * firstCombo) + burst * ((Int128)moves * (moves - 1) / 2);

        // Kinds priced apart make the pay depend on the kind that each move would have become, so each is drawn.
        Int128 pay = 0;
        for (var move = 0; move < moves && pay < int.MaxValue; move++)
        {
            var price = prices[RandomBonusKind];
            pay += price.Made + (Int128)price.Burst * (firstCombo + move);
        }

        return pay;
    }

    /// <summary>The score of a bonus piece of a kind when it is made, and when it bursts with a combo of one.</summary>
    private (int Made, int Burst) PriceOf(ItemType kind)
    {
        var piece = m_ListBoard[0].CreateItem(kind, ColorType.None);
        var price = (piece.CreateScore, piece.DestoryScore);
        piece.Destroy();
        return price;
    }

    private static IEnumerable<Board?> ReachOfBonusPiece(Board cell) => cell.m_item switch
    {
        BonusCrossItem => Diagonals.Select(dir => cell[dir]).Append(cell),
        BonusBombItem => Directions.Sides.Select(dir => cell[dir]),
        _ => [],
    };
}
