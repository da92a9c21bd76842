namespace Vudozadude.Game.Screens;

// Coins won on the map fly to the counter, which then counts up. Input is blocked throughout.
public sealed partial class WorldMapUI
{
    public const int CoinFontSize = 30;
    private const int CountingFontSize = 40;

    /// <summary>Plays when shown, and ends by calling <see cref="AddMyCoin"/>.</summary>
    public required SceneObject m_coinAniSprite;

    /// <summary>The coins, already granted, that the counter is to count up.</summary>
    public int m_addedCoin;

    private FrameTask? _countUp;

    public void GoldSetting(int rewardmoney)
    {
        CancelCoinArrival();
        m_addedCoin = rewardmoney;
        if (!GameManager.EqualCurrentGameState(GAMESTATE.WorldMap))
            return;

        GameManager.Instance.IsTouch = false;
        m_coinAniSprite.SetActive(true);
    }

    public void AddMyCoin()
    {
        m_coinAniSprite.SetActive(false);
        _countUp?.Stop();
        _countUp = StartTask(CO_CoinAddAni());
    }

    private IEnumerator<Wait> CO_CoinAddAni()
    {
        using var steps = CoinCountUp.Run(m_myCoin, m_addedCoin, CountingFontSize, CoinFontSize);
        while (steps.MoveNext())
            yield return steps.Current;

        EndCoinArrival();
    }

    private void CancelCoinArrival()
    {
        if (!m_coinAniSprite.ActiveSelf && _countUp is null)
            return;

        _countUp?.Stop();
        m_coinAniSprite.SetActive(false);
        EndCoinArrival();
    }

    private void EndCoinArrival()
    {
        _countUp = null;
        m_myCoin.FontSize = CoinFontSize;
        Sole<GameManager>.Value?.IsTouch = true;
    }
}
