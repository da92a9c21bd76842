using System.Globalization;

namespace Vudozadude.Game.Screens;

// Coins won on the map fly to the counter, which then counts up. Input is blocked throughout.
public sealed partial class WorldMapUI
{
    public const int CoinFontSize = 30;
    private const int CountingFontSize = 40;

    /// <summary>Plays when shown, and ends by calling <see cref="AddMyCoin"/>.</summary>
    public required SceneObject m_coinAniSprite;

    /// <summary>The coins that the counter has yet to count up.</summary>
    public int m_addedCoin;

    private int m_nowCoin;
    private int m_moveGab;
    private FrameTask? _countUp;

    public void GoldSetting(int rewardmoney)
    {
        CancelCoinArrival();
        m_addedCoin = rewardmoney;
        m_nowCoin = Assets.GetCoin();
        if (!GameManager.EqualCurrentGameState(GAMESTATE.WorldMap))
            return;

        GameManager.Instance.IsTouch = false;
        m_coinAniSprite.SetActive(true);
    }

    public void AddMyCoin()
    {
        m_coinAniSprite.SetActive(false);
        m_myCoin.FontSize = CountingFontSize;
        m_nowCoin = Math.Max(Assets.GetCoin() - m_addedCoin, 0);
        SoundManager.Instance.PlayEffect("coin");
        m_moveGab = m_addedCoin switch
        {
            < 100 => 20,
            < 500 => 50,
            <= 5000 => 200,
            < 50_000 => 1000,
            < 500_000 => 10_000,
            _ => 50_000,
        };

        _countUp = StartTask(CO_CoinAddAni());
    }

    private IEnumerator<Wait> CO_CoinAddAni()
    {
        while (m_addedCoin > 0)
        {
            var step = Math.Min(m_moveGab, m_addedCoin);
            m_addedCoin -= step;
            m_nowCoin += step;
            m_myCoin.Text = m_nowCoin.ToString("N0", CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }

        m_myCoin.Text = Assets.GetCoinSting();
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
