namespace Vudozadude.Game.Steps;

/// <summary>The player's turn. A player who hesitates is shown a move and, on an unusual board, the way pieces fall.</summary>
public sealed class WaitStep : BaseStep
{
    private const float HintDelay = 3;
    private const float GravityShowInterval = 8;

    /// <summary>The stage's focus has not been shown yet.</summary>
    private bool focuscheck;

    private float GravityShowTime;

    public override void Step_Init()
    {
        focuscheck = true;
        RestartTimers();
    }

    public override void Step_Play()
    {
        if (MatchMgr.ShufflingCheck())
            MatchMgr.SetStep(StepType.Shuffling);

        if (!focuscheck)
        {
            RestartTimers();
            return;
        }

        focuscheck = false;
        MatchMgr.FocusShow();
        MatchMgr.HintInit();
        MatchMgr.ShowGravity();
    }

    public override void Step_Process()
    {
        if (MatchMgr.m_IsFocus || MatchMgr.isSwitching || MatchMgr.m_TouchState != TouchState.Switching || TutorialManager.Instance.isTutorial)
            return;

        MatchMgr.HintOffer(HintDelay);
        GravityShowTime += GameTime.Delta;
        if (GravityShowTime > GravityShowInterval && !GravityDisplayer.UseDefaultGravity)
        {
            GravityShowTime = 0;
            MatchMgr.ShowGravity();
        }
    }

    private void RestartTimers()
    {
        MatchMgr.HintTimeInit();
        GravityShowTime = 0;
    }
}
