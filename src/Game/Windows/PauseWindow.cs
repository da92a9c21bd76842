/*
 * Holds the match while the player changes the sound or decides how to go on. The switches write
 * to the saved options and the live SoundManager together, and optionchk redraws them from the
 * saved options. Replay and QuitClick report the end of the game inside the callback given to
 * CloseAfterInterstitial, before they restart or leave the match. OnEnable and OnDisable pair up
 * the board block and the banners.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Interrupts a stage: switch the sounds, then resume, replay or quit.</summary>
public sealed class PauseWindow : BackBaseWindow
{
    private const int TitleText = 54;
    private const int ResumeText = 55;
    private const int ReplayText = 204;
    private const int QuitText = 37;

    /// <summary>Starting again with no more moves than this left counts as a failure.</summary>
    private const int NearlyLostMoves = 5;

    public required Label m_title, m_resume, m_replay, m_quit;
    public required Image m_effectOff, m_effectOn, m_bgSoundOff, m_bgSoundOn;

    /// <summary>
    /// Tells OnDisable that the match is being left, so the top banner is not brought back.
    /// OnEnable clears it, or one quit would carry over to the next pause.
    /// </summary>
    private bool isExit;

    private static GameOption Options => SavedGame.gameOption;

    public override void OnInit()
    {
        m_title.Text = Text(TitleText);
        m_resume.Text = Text(ResumeText);
        m_replay.Text = Text(ReplayText);
        m_quit.Text = Text(QuitText);
        optionchk();
    }

    /// <summary>Shows the faces of the saved options on the two switches.</summary>
    public void optionchk()
    {
        m_effectOn.Owner.SetActive(Options.Effect_Snd);
        m_effectOff.Owner.SetActive(!Options.Effect_Snd);
        m_bgSoundOn.Owner.SetActive(Options.Bg_Snd);
        m_bgSoundOff.Owner.SetActive(!Options.Bg_Snd);
    }

    public void EffectSoundSetting()
    {
        // Flips the saved option and gives the live one the same value, so the two can't drift
        // apart.
        SoundManager.Instance.isEffect = Options.Effect_Snd = !Options.Effect_Snd;
        PlaySound(ButtonSound);
        optionchk();
        SavedGame.SaveData();
    }

    public void BGSoundSetting()
    {
        var sound = SoundManager.Instance;
        sound.isBGM = Options.Bg_Snd = !Options.Bg_Snd;
        PlaySound(ButtonSound);
        // Switching on starts one of the two match tunes at random, which need not be the one that
        // was playing before.
        if (Options.Bg_Snd)
            sound.PlayBGM(Rng.Looks.Coin() ? Clips.MatchTune1 : Clips.MatchTune2, loop: true, useFade: true);
        else
            sound.StopBGM(useFade: false);

        optionchk();
        SavedGame.SaveData();
        // Ad sound follows the music switch. The effects switch does not touch it.
        Ads.SetMuted(!Options.Bg_Snd);
    }

    public void resumeClick() => Close();

    public override void BackButtonClick() => resumeClick();

    public void Replay()
    {
        PlaySound(PlayClickSound);
        CloseAfterInterstitial(() =>
        {
            var match = MatchManager.Instance;
            // With 5 moves left the restart counts as a failed stage, with 6 it does not. The
            // check has to come before ReplayStage sets up the match anew.
            if (match.m_CSD.limit_Move <= NearlyLostMoves)
                match.StageFailCount(true);

            // Closes the report of this attempt before the next one begins.
            match.Analytics_GameEnd(false);
            WindowManager.Instance.CloseAll();
            ReplayStage();
        });
    }

    public void QuitClick() => CloseAfterInterstitial(() =>
    {
        isExit = true;
        MatchManager.Instance.Analytics_GameEnd(false);
        LeaveMatch();
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        isExit = false;
        if (!SavedGame.IsAdFree())
            Ads.Banner_Top_Hide();

        ShowBottomBanner();
        BlockBoard();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!isExit)
            RestoreTopBanner();

        Ads.Banner_Bottom_Hide();
        ReleaseBoard();
    }
}
