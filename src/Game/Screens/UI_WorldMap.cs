/*
 * Sets up the map each time the screen starts: it hides the top banner, greets the player, then
 * refreshes the background, assets, shop, music and free-coin button through WorldMapUI. OnCreate
 * registers the screen, which Instance relies on.
 */
namespace Vudozadude.Game.Screens;

/// <summary>The screen between stages. It greets the player with at most one pop-up.</summary>
public sealed class UI_WorldMap : UI_Base
{
    /// <summary>From this many cleared stages on, nobody is asked for a rating.</summary>
    private const int RatePromptLimit = 100;

    public static UI_WorldMap Instance => Sole<UI_WorldMap>.Required;

    public override void StartUI()
    {
        AdManager.Instance.Banner_Top_Hide();
        AnalyticsManager.Instance.LogScreen("WorldMap Screen", -1);

        var cleared = StageItemManager.Instance.CompleteStage;
        Greet(cleared);

        AdManager.Instance.Init();
        // The background is that of the next stage to play: with 12 stages cleared, stage 13.
        WorldMapUI.instance.SetBackground(cleared + 1);
        UpdateUI();
        WorldMapUI.instance.AdCoinSetting();
    }

    public override void EndUI()
    {
    }

    /// <summary>
    /// Kept apart from the greeting, so a refresh opens no pop-up.
    /// </summary>
    public void UpdateUI()
    {
        WorldMapUI.instance.UpdateAssets();
        WorldMapUI.instance.ShopEvent(TimeManager.Instance.IsHotTime());
        SoundManager.Instance.PlayBGM(Clips.MapTune, loop: true, useFade: true);
    }

    protected override void OnCreate() => Sole<UI_WorldMap>.Value = this;

    /// <summary>
    /// The first match wins, which keeps it to one pop-up: hot-time reward, then daily reward, then
    /// rating. A rating needs an unset RateRecodeChk, fewer than 100 cleared stages and a stage
    /// that IsRateStage accepts.
    /// </summary>
    private static void Greet(int cleared)
    {
        var time = TimeManager.Instance;
        if (time.IsHotTimeReward())
        {
            time.HotTimeReward();
        }
        else if (time.IsDailyReward())
        {
            WindowManager.Instance.Open(WindowIds.daily_reward_window);
        }
        else if (!GameManager.Instance.m_GameData.gameOption.RateRecodeChk && cleared < RatePromptLimit && time.IsRateStage(cleared))
        {
            WindowManager.Instance.Open(WindowIds.rate_window);
            time.SetRateStage(cleared);
        }
    }
}
