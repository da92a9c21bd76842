/*
 * Picks one random row of the reward table on opening, shows it and pays it out in the same step,
 * so closing the window grants nothing more.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Draws the day's reward and grants it as it opens.</summary>
public sealed class DailyRewardWindow : BackBaseWindow
{
    private const int TitleText = 119;
    private const int CollectText = 10;
    private const int CoinType = 0;
    private const int BoosterType = 1;

    public required Label m_title, m_dailyRewardLabel, m_button;
    public required Image m_dailyRewardSpr;

    public override void OnInit()
    {
        m_title.Text = Text(TitleText);
        m_button.Text = Text(CollectText);
        // Called before the draw, so it happens whichever case below matches, or none.
        TimeManager.Instance.SetDailyReward();
        m_dailyRewardSpr.Owner.SetActive(true);
        var rewards = TableDataManager.Instance.m_DailyReward;
        // An empty table gives null, which matches no case: picture and label stay as they are and
        // nothing is granted. A booster row for which no picture is found ends the same way.
        switch (rewards.Count > 0 ? Rng.Game.Pick(rewards) : null)
        {
            case { type: BoosterType, reward: var booster } when RewardLooks.BoosterPicture(booster) is { } picture:
                m_dailyRewardSpr.Sprite = picture;
                m_dailyRewardLabel.Text = $"{RewardLooks.BoosterName(booster)} x1";
                Player.AddItem(booster, 1);
                break;
            case { type: CoinType, reward: var coins }:
                m_dailyRewardSpr.Sprite = "gold_02";
                m_dailyRewardLabel.Text = Amounts.Plain(coins);
                Player.AddCoin(coins, isSave: true);
                break;
        }
    }

    public override void BackButtonClick() => Close();
}
