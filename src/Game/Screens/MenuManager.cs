namespace Vudozadude.Game.Screens;

/// <summary>The slide-out menu with the music and effect switches, and the buttons that stand beside it.</summary>
public sealed class MenuManager : Component
{
    private const float Spacing = 120;
    private const float SecondsPerPlace = 0.1f;
    private const int MusicSwitch = 0;
    private const int EffectSwitch = 1;

    /// <summary>The group that holds the sliding buttons.</summary>
    public required SceneObject m_Option;
    public List<SceneObject> m_OptionObjs = [];

    /// <summary>What shows each switch off, and what shows it on.</summary>
    public List<SceneObject> m_OptionCoverObjs = [], m_OptionCoverObjs2 = [];

    public bool isOpen { get; private set; }

    private static SoundManager Sound => SoundManager.Instance;

    private static GameData Saved => GameManager.Instance.m_GameData;

    /// <summary>Opens or closes the menu.</summary>
    public void moveToOption()
    {
        optionchk();
        isOpen = !isOpen;
        if (isOpen)
        {
            m_Option.SetActive(true);
            Slide();
        }
        else
        {
            Slide()?.OnComplete(() => m_Option.SetActive(false));
        }
    }

    public void CloseMenu()
    {
        if (!isOpen)
            return;

        isOpen = false;
        Slide();
    }

    public void moveToGameCenter() => OpenWindow(WindowIds.game_center_window);

    public void moveToShop() => OpenWindow(WindowIds.shop_window);

    public void OpenOptionPopup() => OpenWindow(WindowIds.option_window);

    public void OnExitClick() => WindowManager.Instance.Open(WindowIds.game_quit_window);

    public void EffectSoundSetting()
    {
        Sound.isEffect = Saved.gameOption.Effect_Snd = !Saved.gameOption.Effect_Snd;
        if (Sound.isEffect)
            Sound.PlayEffect(Clips.ButtonClick);

        optionchk();
        Saved.SaveData();
    }

    public void BGSoundSetting()
    {
        Sound.isBGM = Saved.gameOption.Bg_Snd = !Saved.gameOption.Bg_Snd;
        Sound.PlayEffect(Clips.ButtonClick);
        if (Sound.isBGM)
            Sound.PlayBGM(Clips.MapTune, loop: true, useFade: true);
        else
            Sound.StopBGM(useFade: false);

        optionchk();
        Saved.SaveData();
        AdManager.Instance.SetMuted(!Sound.isBGM);
    }

    /// <summary>Starts the next stage, if one is left.</summary>
    public void StartBtn()
    {
        var stages = StageItemManager.Instance;
        if (stages.isLastStage)
            return;

        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(stages.CompleteStage + 1);
    }

    /// <summary>Shows both switches as they stand.</summary>
    public void optionchk()
    {
        ShowSwitch(MusicSwitch, Sound.isBGM);
        ShowSwitch(EffectSwitch, Sound.isEffect);
    }

    protected override void OnCreate() => optionchk();

    protected override void OnEnable() => CloseMenu();

    private void ShowSwitch(int index, bool isOn)
    {
        m_OptionCoverObjs[index].SetActive(!isOn);
        m_OptionCoverObjs2[index].SetActive(isOn);
    }

    private void OpenWindow(WindowIds id)
    {
        if (!GameManager.Instance.IsTouch)
            return;

        WindowManager.Instance.Open(id);
        CloseMenu();
    }

    /// <summary>Sends the buttons out or home, and gives the slide that ends last.</summary>
    private Tween? Slide()
    {
        Tween? last = null;
        foreach (var (index, button) in m_OptionObjs.Index())
        {
            // A closing slide left running would hide a menu that has been opened again.
            button.KillTweens();
            last = button.TweenLocalMoveY(isOpen ? Spacing * (index + 1) : 0, index * SecondsPerPlace);
        }

        return last;
    }
}
