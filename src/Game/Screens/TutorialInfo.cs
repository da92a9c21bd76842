namespace Vudozadude.Game.Screens;

/// <summary>One page of a stage's tutorial.</summary>
public class TutorialInfo : Component
{
    public int m_Stage;
    public int m_Page;
    public List<BoardInfo> List_MaskBoard = [];
    public List<TargetInfo> List_MaskTarget = [];
    public TutorialCharacterPosition CharacterPosition = TutorialCharacterPosition.Right;

    /// <summary>The arrow stands under its target and points up.</summary>
    public bool m_ArrowBottom;

    public bool m_DisableSkipBtn;

    /// <summary>The talk box's row of the text table; below 1 there is no talk box.</summary>
    public int m_TextTableIndex;

    /// <summary>The colours of the next pieces to fall in.</summary>
    public List<ColorType> List_Seed = [];

    /// <summary>The local height of the talk box; read when the page is shown.</summary>
    public virtual float m_TalkBox_Hight { get; init; }
}
