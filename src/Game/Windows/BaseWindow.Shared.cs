using System.Globalization;
using Vudozadude.Platform.Devices;

namespace Vudozadude.Game.Windows;

// What many windows need from the rest of the game.
public abstract partial class BaseWindow
{
    protected const string ButtonSound = Clips.ButtonClick;
    protected const string PlayClickSound = Clips.PlayClick;
    protected const string CoinSound = Clips.Coin;
    protected const string BuySound = Clips.Buy;

    private const int StageText = 39;

    protected static PlayerAssetManager Player => PlayerAssetManager.Instance;
    protected static AdManager Ads => AdManager.Instance;
    protected static GameData SavedGame => GameManager.Instance.m_GameData;
    protected static bool IsOnMatchScreen => GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch);

    protected static string Text(int index) => TableDataManager.Instance.GetLocalizeText(index);

    protected static string StageTitle(int stage) => $"{Text(StageText)} {Amounts.Plain(stage)}";

    protected static void PlaySound(string clip) => SoundManager.Instance.PlayEffect(clip);

    protected static void OpenAddress(string? address) => World.Current.Service<Launcher>().Open(address);

    protected static string? Config(string key) => TableDataManager.Instance.GetConfigs(key);

    /// <summary>Shows a label with the time left for as long as a wait runs.</summary>
    protected static void ShowWait(Label label, bool isWaiting, TimeSpan left)
    {
        WindowManager.SetActive(label.Owner, isWaiting);
        if (isWaiting)
            label.Text = string.Create(CultureInfo.InvariantCulture, $"{left.Minutes:00}:{left.Seconds:00}");
    }

    protected static void ShowBottomBanner()
    {
        if (!SavedGame.IsAdFree())
            Ads.Banner_Bottom_Show();
    }

    /// <summary>The top banner belongs to the match screen.</summary>
    protected static void RestoreTopBanner()
    {
        if (IsOnMatchScreen && !SavedGame.IsAdFree())
            Ads.Banner_Top_Show();
    }

    protected static void BlockBoard()
    {
        if (IsOnMatchScreen)
            MatchManager.Instance.SetTouchState(TouchState.NotTouch);
    }

    /// <summary>Gives the board back as it was, which may be with a booster or a jelly monster selected.</summary>
    protected static void ReleaseBoard()
    {
        if (IsOnMatchScreen)
            MatchManager.Instance.SetTouchState(UI_ThreeMatch.Instance.SelectedTouchState);
    }

    protected static void LeaveMatch()
    {
        if (!IsOnMatchScreen)
            return;

        // The board plays on under the pause window, so a stage can end while that is open. It must not reach the map.
        if (WindowManager.Instance.IsActive(WindowIds.pause_window))
            WindowManager.Instance.Close(WindowIds.pause_window);

        GameManager.Instance.GameEnd();
    }

    protected static void ReplayStage() => GameManager.Instance.GameStart(MatchManager.Instance.m_StageIndex);

    /// <summary>Closes the window, after an interstitial if one is due, and then runs the action.</summary>
    protected void CloseAfterInterstitial(Action then)
    {
        CloseCall = then;
        WindowManager.AfterAnyInterstitial(Close);
    }
}
