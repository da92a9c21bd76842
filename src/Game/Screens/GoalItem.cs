using System.Globalization;

namespace Vudozadude.Game.Screens;

/// <summary>One goal slot of the match screen: a picture, and the number still needed or a check mark.</summary>
public sealed class GoalItem : Component
{
    private const float SingleRowHeight = 4;

    /// <summary>One or two goals have the height of both rows to themselves.</summary>
    private const float SingleRowScale = 1.35f;

    /// <summary>In the order of <see cref="MissionKind"/>, which starts at 1.</summary>
    private static readonly string[] SpriteNames =
    [
        "item_01", "item_02", "item_03", "item_04", "item_05", "item_06", "item_donut", "item_spiral",
        "panel_bread_01", "panel_lolly_cage_01", "panel_ice_cage_01", "panel_cracker_rnd", "panel_bottle_01", "panel_s_tree_01",
        "Mission_L", "Mission_LL", "Mission_C", "Mission_LC", "Mission_CC", "Mission_B", "Mission_BL", "Mission_BC", "Mission_BB",
        "Mission_R", "Mission_LR", "Mission_CR", "Mission_BR", "Mission_RR", "Mission_TimeBomb", "panel_wafer_01",
        "Food_01", "Food_02", "Food_03", "Food_04", "Food_05", "Food_06",
        "Mission_Bear", "panel_icecream_01", "panel_jam", "panel_Stele",
    ];

    /// <summary>The slot's place when there are four goals.</summary>
    public required Vector3 m_LocalPos;

    /// <summary>The parent of the picture, the label and the check mark.</summary>
    public required SceneObject m_Content;

    public required Image m_Sprite;
    public required Label m_Label;
    public required SceneObject m_Check;
    public ParticleSystem? m_HitEffect;

    public MissionInfo? m_Info { get; private set; }

    /// <summary>The sprite of a kind of goal; empty for an unknown kind.</summary>
    public static string GetMissionSpriteName(MissionKind kind) => SpriteNames.ElementAtOrDefault((int)kind - 1) ?? "";

    /// <summary>Shows goal <paramref name="index"/> of <paramref name="totalcnt"/>, and takes its place among them.</summary>
    public void SetInfo(MissionInfo info, int index, int totalcnt)
    {
        m_Info = info;
        m_Sprite.Sprite = GetMissionSpriteName(info.kind);
        SetLabel(info.count, per: false, eff: false);
        m_Content.Scale = totalcnt <= 2 ? SingleRowScale : 1;
        Owner.LocalPosition = (totalcnt, index) switch
        {
            (1, _) => new Vector3(0, SingleRowHeight, 0),
            (2, _) => new Vector3(m_LocalPos.X, SingleRowHeight, 0),
            (3, 0) => new Vector3(0, m_LocalPos.Y, 0),
            (3, _) => UI_ThreeMatch.Instance.m_listGoalItem[index + 1].m_LocalPos,
            _ => m_LocalPos,
        };
    }

    /// <summary>Shows a count, or with <paramref name="per"/> a percentage; <paramref name="eff"/> adds a sparkle.</summary>
    public void SetLabel(int num, bool per, bool eff)
    {
        var isOpen = num > 0 || per;
        m_Label.Owner.SetActive(isOpen);
        m_Check.SetActive(!isOpen);
        if (isOpen)
            m_Label.Text = num.ToString(CultureInfo.InvariantCulture) + (per ? "%" : "");

        if (eff)
            m_HitEffect?.Play();
        else
            m_HitEffect?.Stop();
    }
}
