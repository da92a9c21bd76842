namespace Vudozadude.Game.Windows;

// The back key, and the return from the background.
public sealed partial class WindowManager
{
    private readonly List<Action> _backKeyClaims = [];
    private bool isPause;

    private static bool IsTutorialRunning => Sole<TutorialManager>.Value is { isTutorial: true };

    private static bool IsOnMatchScreen => GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch);

    private static bool CanPauseMatch =>
        MatchManager.Instance is { m_StepType: StepType.Wait, isSwitching: false } or { m_MatchState: MatchState.GameClear };

    /// <summary>Gives the back key to a service's screen that covers the whole game, until it is released.</summary>
    public void ClaimBackKey(Action handler) => _backKeyClaims.Add(handler);

    public void ReleaseBackKey(Action handler) => _backKeyClaims.Remove(handler);

    protected override void OnUpdate()
    {
        if (World.Current.Input.WentDown(Key.Back))
            OnBackKey();
    }

    protected override void OnApplicationPause(bool paused)
    {
        var hasReturned = isPause && !paused;
        isPause = paused;
        if (!hasReturned || IsAdShowing || IsActive(WindowIds.shop_window))
            return;

        if (!IsOnMatchScreen)
            AfterAnyInterstitial(() => { });
        else if (!IsTutorialRunning && !GameManager.Instance.IsLeaving && MatchManager.Instance.m_MatchState == MatchState.Playing)
            AfterAnyInterstitial(() => Open(WindowIds.pause_window));
    }

    internal static void AfterAnyInterstitial(Action next)
    {
        if (AdManager.Instance.IsInterstitial())
            AdManager.Instance.ShowInterstitial(next);
        else
            next();
    }

    private void OnBackKey()
    {
        if (_backKeyClaims is [.., var claim])
        {
            claim();
            return;
        }

        // Until the map is up, the match that is being left answers nothing.
        if (GameManager.Instance.IsLeaving)
            return;

        if (IsTutorialRunning)
            Sole<TutorialManager>.Required.OnClick_Skip();
        else if (GameManager.Instance.IsTouch)
            GoBack();
    }

    private void GoBack()
    {
        if (m_backWindowList.Count > 0)
            PressTopWindow();
        else if (!IsOnMatchScreen)
            Open(WindowIds.game_quit_window);
        else if (CanPauseMatch)
            Open(WindowIds.pause_window);
    }

    private void PressTopWindow()
    {
        while (m_backWindowList is [.., var stale] && !IsShown(stale))
            m_backWindowList.RemoveAt(m_backWindowList.Count - 1);

        // Otherwise the background would go on covering whatever lay under a dropped window.
        SetBackground();
        if (m_backWindowList is [.., { IsClosing: false } top])
            top.BackButtonClick();
    }
}
