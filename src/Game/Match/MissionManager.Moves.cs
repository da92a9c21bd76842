namespace Vudozadude.Game.Match;

// The moves left, failing, and continuing after a failure.
public sealed partial class MissionManager
{
    private const int WarningMoves = 5;
    private const int ContinueMoves = 5;
    private const float MoveAddInterval = 0.15f;
    private const float FuseSignTime = 0.5f;
    private const float FuseTime = 0.3f;
    private const float ExplosionShake = 0.3f;
    private const float ExplosionTime = 1;

    public FailType m_FailType;
    public bool IsTimeBombOver;

    /// <summary>The time bomb that has run out.</summary>
    public Item? TimeBombOver;

    public MoveAddType m_MoveAddtype;

    /// <summary>Why moves are being added.</summary>
    public enum MoveAddType
    {
        None,
        Continue,
    }

    public void MoveLimitInit() => MatchUI.MoveLimitSetting(m_stage.limit_Move);

    /// <summary>Spends a move.</summary>
    public void MoveLimitApply()
    {
        if (m_stage.limit_Move <= 0)
            return;

        MatchUI.MoveLimitSetting(--m_stage.limit_Move);
        if (m_stage.limit_Move == WarningMoves)
            MatchUI.MoveWarning();
    }

    /// <summary>Bonus time counts the moves down on screen only.</summary>
    public void ApplyOfBonusTime(int remainmove) => MatchUI.MoveLimitSetting(remainmove);

    public void MoveAddCnt(MoveAddType type, int add, Action? endAction)
    {
        m_MoveAddtype = type;
        MatchUI.MoveCountAni(add, () => StartTask(Co_MoveAddCnt(add, endAction)));
    }

    /// <summary>The first time bomb on the board that has no move left.</summary>
    public Item? FindExpiredBomb() => Matchmgr.m_ListBoard.Find(cell => cell.m_item is TimeBombItem { m_TimeBombCnt: <= 0 })?.m_item;

    public bool CheckMissionFail()
    {
        if (!IsTimeBombOver && m_stage.limit_Move > 0)
            return false;

        m_FailType = IsTimeBombOver ? FailType.TimeBombOver : FailType.Limit_Move;
        return true;
    }

    public void MissionFailAnimation(Action complete) => StartTask(Co_MissionFailAnimation(complete));

    public void ContinueBonus(GameContinueType continueType)
    {
        if (!Enum.IsDefined(continueType))
            return;

        var afterBomb = continueType >= GameContinueType.Bomb_MovePlus;
        var pieces = continueType - (afterBomb ? GameContinueType.Bomb_MovePlus : GameContinueType.MovePlus);
        var moves = afterBomb ? ContinueMoves - m_stage.limit_Move : ContinueMoves;
        if (moves > 0)
            MoveAddCnt(MoveAddType.Continue, moves, Resume);
        else
            Resume();

        void Resume()
        {
            IsTimeBombOver = false;
            foreach (var bomb in Matchmgr.m_ListBoard.Select(cell => cell.m_item).OfType<TimeBombItem>())
            {
                if (afterBomb)
                    bomb.m_TimeBombCnt += ContinueMoves;
                else if (bomb.m_TimeBombCnt < ContinueMoves)
                    bomb.m_TimeBombCnt = ContinueMoves;
            }

            Matchmgr.Continue_BonusItem(pieces, () => Matchmgr.SetMatchState(MatchState.Playing));
        }
    }

    private IEnumerator<Wait> Co_MoveAddCnt(int add, Action? endAction)
    {
        for (var added = 0; added < add; added++)
        {
            // A stage may start with the most moves that the count holds, and one more would wrap it into a loss.
            if (m_stage.limit_Move < int.MaxValue)
                m_stage.limit_Move++;

            MatchUI.MoveLimitSetting(m_stage.limit_Move);
            yield return Wait.Seconds(MoveAddInterval);
        }

        m_MoveAddtype = MoveAddType.None;
        endAction?.Invoke();
    }

    private IEnumerator<Wait> Co_MissionFailAnimation(Action complete)
    {
        // Since it ran out, the bomb may have been burst, or replaced by its copy at a belt's end or a warp.
        TimeBombOver = FindExpiredBomb();
        if (IsTimeBombOver && TimeBombOver is { } bomb)
        {
            var effects = EffectManager.Instance;
            effects.SignEffect(bomb.m_SpriteRender, FuseSignTime, 1);
            yield return Wait.Seconds(FuseTime);
            effects.SmokeEffect(bomb.Owner.Position);
            effects.BigBrustEffect(bomb.Owner.Position);
            AbilityManager.Instance.Shake(ExplosionShake);
            SoundManager.Instance.PlayEffect(Clips.TimeBombExplode);
            yield return Wait.Seconds(ExplosionTime);
        }

        complete();
    }
}
