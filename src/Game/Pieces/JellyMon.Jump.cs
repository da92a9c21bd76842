namespace Vudozadude.Game.Pieces;

// Selecting a full monster and sending it to a cell. Only one monster is selected or in the air at a time.
public sealed partial class JellyMon
{
    private const float JumpHeight = 2;
    private const float JumpSeconds = 1;
    private const int BlastRange = 1;

    private static readonly SceneLocal<JellyMon?> Selected = new();
    private static readonly SceneLocal<bool> IsJumping = new();

    /// <summary>The selected monster.</summary>
    public static ref JellyMon? m_BrustJellyMon => ref Selected.Value;

    /// <summary>A monster is in the air.</summary>
    public static ref bool JellyMon_Fly => ref IsJumping.Value;

    public static void ResetSelection() => (m_BrustJellyMon, JellyMon_Fly) = (null, false);

    /// <summary>
    /// Whether a full monster may be sent to a cell. Neither another monster nor a food is a target: the monster would take
    /// the food's place, and the food would count as brought out.
    /// </summary>
    public static bool IsTarget(Board bd) => bd.m_item is not (null or JellyMon or FoodItem);

    /// <summary>Sends the selected monster to the cell that the player has tapped.</summary>
    public static void JellyMonDrop(Board bd)
    {
        if (!SwitchingTouch && !JellyMon_Fly && IsTarget(bd))
            m_BrustJellyMon?.JumpTo(bd);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        var isBoosterInUse = m_UIMgr.IsBoosterFiring
            || m_MatchMgr.m_TouchState is not (TouchState.Switching or TouchState.JellyMonDrop);
        if (SwitchingTouch || !m_IsFull || JellyMon_Fly || isBoosterInUse || m_MatchMgr.isSwitching)
            return;

        if (m_BrustJellyMon is not null)
        {
            Select(null);
            return;
        }

        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.Tutorial_End();
        m_MatchMgr.HintInit();
        Select(this);
    }

    private static void Select(JellyMon? monster)
    {
        m_UIMgr.JellyMon_Select(monster is not null);
        m_BrustJellyMon = monster;
        m_MatchMgr.m_TouchState = monster is null ? TouchState.Switching : TouchState.JellyMonDrop;
    }

    private void JumpTo(Board target)
    {
        JellyMon_Fly = true;
        InviteTap(false);
        PlaySound(Clips.JellyMonJump);
        m_UIMgr.JellyMon_Select(false);

        Owner.Position = Owner.Position.Nearer(1);
        SpriteAnim.Owner.LocalAngles = new Vector3(0, m_Board.X < target.X ? 0 : 180, 0);
        Animation_Fly();
        Owner.KillTweens();
        Leap(target, JumpHeight, JumpSeconds).OnComplete(() => Land(target));
    }

    private void Land(Board target)
    {
        JellyMon_Fly = false;
        m_MatchMgr.m_TouchState = TouchState.Switching;
        var home = m_Board;
        if (home.IsJamBoard)
            target.JamPanelCreate();

        var color = GetRandomColor();
        m_EatCnt = 0;
        SetColor(color);

        // Until the blast is over the monster still belongs to its old cell, where it must neither fall nor match.
        home.IsDropAnim = true;

        // The turn ends with the landing, so that no swap starts in the middle of the blast.
        m_MatchMgr.ResumeMatching();
        m_AbilityMgr.Ability_JellyMon(target, BlastRange, () =>
        {
            home.ItemDestroy();
            m_BrustJellyMon = null;
            target.GenItem(ItemType.JellyMon, color);
            target.IsMatchingCheck = true;
        });
    }
}
