/*
 * Runs the title screen, from the loading bar to the switch into the first game state. Loading
 * goes through ProgressLoading, then ProgressState for each step, then ProgressLoadingEnd, which
 * hides the bar, starts the music and moves straight on to ChanageState. PlayClick reaches the
 * same method after a delay, while ButtonClick sets the state directly, without the click sound or
 * the item set-up.
 */
namespace Vudozadude.Game.Core;

/// <summary>The title screen, whose loading bar follows the start-up.</summary>
public sealed class UI_Main : UI_Base
{
    public const string ButtonMoveFlag = "BUTTON_MOVE";

    /// <summary>
    /// The third ProgressState call gives 3 / 10 = 0.3; without the cast to float there, integer
    /// division would give 0 until the tenth.
    /// </summary>
    private const int m_MaxProcess = 10;
    private const float ButtonMoveSeconds = 0.5f;

    public required Image Progress_bar;
    public required Image Progress_barbg;
    public required Label Porcess_txt;
    public required Image titelbtn;

    private int m_Process;

    public static UI_Main Instance => Sole<UI_Main>.Required;

    public override void StartUI()
    {
    }

    public override void EndUI()
    {
    }

    /// <summary>Shows the bar, empty.</summary>
    public void ProgressLoading()
    {
        Progress_bar.FillAmount = 0;
        ShowBar(true);
    }

    /// <summary>Fills one more step of the bar.</summary>
    public void ProgressState() => Progress_bar.FillAmount = (float)++m_Process / m_MaxProcess;

    public void ProgressLoadingEnd()
    {
        ShowBar(false);
        SoundManager.Instance.PlayBGM(Clips.MapTune, loop: true, useFade: true);
        ChanageState();
    }

    /// <summary>Leaves the title screen: for stage 1 on the first run, for the world map ever after.</summary>
    public void ChanageState()
    {
        SoundManager.Instance.PlayEffect(Clips.PlayClick);
        StageItemManager.Instance.Init(false);

        var game = GameManager.Instance;
        if (game.m_GameData.gameOption.GamePlayFirst)
        {
            game.SetGameState(GAMESTATE.ThreeMatch);
            game.GameStart(1);
        }
        else
        {
            game.SetGameState(GAMESTATE.WorldMap);
        }
    }

    public void PlayClick()
    {
        titelbtn.Owner.Get<Animator>().SetBool(ButtonMoveFlag, true);
        // Waiting half a second lets the button's animation show before the screen changes.
        Delay(ButtonMoveSeconds, ChanageState);
    }

    public void ButtonClick(SceneObject button)
    {
        // Buttons are told apart by object name, so a renamed one does nothing when clicked.
        if (button.Name == "Button 1")
            GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        else if (button.Name == "Button 2")
            GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
    }

    protected override void OnCreate() => Sole<UI_Main>.Value = this;

    private void ShowBar(bool show)
    {
        Progress_bar.Owner.SetActive(show);
        Progress_barbg.Owner.SetActive(show);
        // Stays hidden in both cases, even while the bar shows.
        Porcess_txt.Owner.SetActive(false);
    }
}
