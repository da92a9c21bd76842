using OnAniEndEvent = System.Action;

namespace Vudozadude.Game.Windows;

// The show: stars that appear in turn, coins that count up, and coins that fly into the reserve box.
public sealed partial class GameResultWindow
{
    private const float FirstStarDelay = 0.8f;
    private const float ShakeStrength = 10;
    private const float ShakeSeconds = 0.3f;
    private const float CountedScale = 1.4f;
    private const float FlightSeconds = 1;

    /// <summary>How far a flying coin is pulled to the side, in world units.</summary>
    private const float FlightSwerve = 0.6f;

    private static readonly string[] StarSounds = [Clips.Star1, Clips.Star2, Clips.Star3];

    public required List<Image> m_resultStar, m_moveCoin;
    public required List<ParticleSystem> m_effectStar;
    public required Label m_rewardGold, m_reservesCoinLabel;

    /// <summary>The reserve box, on which the flying coins land.</summary>
    public required SceneObject m_ReservesCoinBtn;

    /// <summary>Pulses the box while it is full.</summary>
    public required Oscillator m_reservesCoinTween;

    private List<Vector3> m_moveCoinPos = [];

    /// <summary>The stars shown so far.</summary>
    private int m_nowCnt;

    /// <summary>The coins shown, and those that the next count-up adds.</summary>
    private int nowgold, addgold;

    /// <summary>The amount that the box shows while the coins fly.</summary>
    private int m_beforeReservesCoin;

    private bool m_aniEnd;

    /// <summary>The latest press, waiting for the last star.</summary>
    private OnAniEndEvent? onAniEndEvent;

    public void ResultStarNext()
    {
        if (m_nowCnt >= m_starCnt)
            return;

        addgold = m_rewardStarList[m_nowCnt];
        m_resultStar[m_nowCnt++].Owner.SetActive(true);
    }

    public void RewardGoldSetting(bool bSound) => StartTask(rewardgoldani(bSound));

    /// <summary>The star shown last has landed.</summary>
    public void starEffect()
    {
        var position = m_nowCnt - 1;
        m_effectStar[position].Owner.SetActive(true);
        m_effectStar[position].Play();
        PlaySound(StarSounds[position]);
        Owner.TweenShake(ShakeStrength, ShakeSeconds);
        if (m_nowCnt == m_starCnt)
        {
            Main.GameService_AchivenmentCompare(GameManager.Achivenment.Score, m_nowScore);
            m_aniEnd = true;
            OneShot.Run(ref onAniEndEvent);
        }

        if (m_beforeStarCnt < m_nowCnt && m_moveCoin.ElementAtOrDefault(position) is { } coin)
            Fly(coin.Owner);
    }

    protected override void OnCreate() => m_moveCoinPos = [.. m_moveCoin.Select(coin => coin.Owner.LocalPosition)];

    private void ResetStars()
    {
        (m_aniEnd, onAniEndEvent) = (false, null);
        addgold = nowgold = m_nowCnt = m_beforeReservesCoin = 0;
        m_rewardGold.Text = Amounts.Plus(0);
        m_rewardGold.Owner.Scale = 1;
        foreach (var star in m_resultStar)
            star.Owner.SetActive(false);

        foreach (var (coin, home) in m_moveCoin.Zip(m_moveCoinPos))
        {
            coin.Owner.KillTweens();
            coin.Owner.SetActive(false);
            coin.Owner.LocalPosition = home;
        }

        foreach (var burst in m_effectStar)
        {
            burst.Clear();
            burst.Owner.SetActive(false);
        }
    }

    private void AfterStars(OnAniEndEvent press)
    {
        if (m_aniEnd)
            press();
        else
            onAniEndEvent = press;
    }

    private IEnumerator<Wait> ResultStarAni()
    {
        yield return Wait.Seconds(FirstStarDelay);
        ResultStarNext();
    }

    private IEnumerator<Wait> rewardgoldani(bool bSound)
    {
        nowgold += addgold;
        yield return Wait.Seconds(0.2f);

        if (addgold > 0)
            m_rewardGold.Owner.Scale = CountedScale;

        m_rewardGold.Text = Amounts.Plus(nowgold);
        if (bSound)
            PlaySound(CoinSound);

        yield return Wait.Seconds(0.5f);
        m_rewardGold.Owner.Scale = 1;
    }

    /// <summary>Two moves with different easings add up, so the coin reaches the box on a curve.</summary>
    private void Fly(SceneObject coin)
    {
        coin.Scale = 0;
        coin.SetActive(true);
        var way = (m_ReservesCoinBtn.Position - coin.Position).XY();
        var side = way.Normalized().Perpendicular() * FlightSwerve;

        // The coin is carried against the side vector, and should swing over the window rather than off the screen.
        if (side.X * coin.LocalPosition.X < 0)
            side = -side;

        Tween.Sequence(coin)
            .Insert(0, coin.TweenScale(1, 0.2f))
            .Insert(0.8f, coin.TweenScale(0.5f, 0.2f))
            .Insert(0, coin.TweenMoveBy((way + side).WithZ(0), FlightSeconds).Eased(Ease.InBack))
            .Insert(0, coin.TweenMoveBy((-side).WithZ(0), FlightSeconds))
            .OnComplete(() =>
            {
                coin.SetActive(false);
                if (Owner.IsActive)
                    LandCoin();
            });
    }

    private void LandCoin()
    {
        m_beforeReservesCoin += PlayerAssetManager.RESERVES_COIN;
        var isFull = m_beforeReservesCoin >= PlayerAssetManager.RESERVES_COIN_MAX;
        var amount = Amounts.Grouped(isFull ? PlayerAssetManager.RESERVES_COIN_MAX : m_beforeReservesCoin);
        ShowReservesCoin(isFull ? amount : $"[A0A0A0]{amount}[-]", isFull);
        if (m_reservesCoinTween.Enabled != isFull)
            m_reservesCoinTween.SetRunning(isFull);

        PlaySound(CoinSound);
        Tween.Sequence(m_ReservesCoinBtn)
            .Append(m_ReservesCoinBtn.TweenScale(1.2f, 0.1f))
            .Append(m_ReservesCoinBtn.TweenScale(1, 0.1f));
    }

    private void ShowReservesCoin(string amount, bool isFull) =>
        m_reservesCoinLabel.Text = isFull ? amount : $"{amount}\n/{Amounts.Grouped(PlayerAssetManager.RESERVES_COIN_MAX)}";
}
