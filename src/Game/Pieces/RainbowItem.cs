/*
 * Hands its burst and its combinations to abilities that take its cell and a completion callback,
 * picking a combination's ability by the partner's type. The aura turns on each update at a speed
 * that PlayEffect raises and that StopEffect or Init brings back to rest.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>Bursts every piece of one colour, or turns them into copies of a special partner.</summary>
public sealed class RainbowItem() : SpecialItem(MissionKind.Rainbow)
{
    private const float RestingAuraSpeed = 100;
    private const float RaisedAuraSpeed = 1800;

    private static readonly SceneLocal<int> Raised = new();

    public required SceneObject m_AuraEffect;

    /// <summary>Degrees a second.</summary>
    public float m_AuraEffectSpeed = RestingAuraSpeed;

    /// <summary>The number of rainbows that their abilities hold raised.</summary>
    public static ref int m_BurstCount => ref Raised.Value;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        StopEffect();
    }

    public override void Brust(Action Complete)
    {
        // Marked as falling, the piece is left where it is while its ability runs.
        var cell = m_Board;
        cell.IsDropAnim = true;
        // Joined callbacks run in order, so the cell still counts as falling while Complete runs
        // and is released after it. The local keeps hold of the same cell even if m_Board changes
        // meanwhile.
        m_AbilityMgr.Ability_Rainbow(cell, Complete + (() => cell.IsDropAnim = false));
    }

    public override bool CheckCombine(ItemType combinetype) => combinetype is (>= ItemType.Normal and <= ItemType.Rainbow)
        or ItemType.JellyBear or ItemType.TimeBomb or ItemType.Mystery or ItemType.Chameleon or ItemType.JellyMon or ItemType.Key;

    public override void PlayEffect() => m_AuraEffectSpeed = RaisedAuraSpeed;

    public void StopEffect() => m_AuraEffectSpeed = RestingAuraSpeed;

    /// <summary>
    /// The remainder keeps its sign, so the angle stays between -360 and 360. At the raised speed a
    /// frame of 1/60 second turns it by 1800 / 60 = 30 degrees.
    /// </summary>
    protected override void OnUpdate() =>
        m_AuraEffect.LocalRotation = (m_AuraEffect.LocalRotation - m_AuraEffectSpeed * GameTime.Delta) % 360;

    protected override void Combine(ItemType partner, Action complete)
    {
        // Accepted partners without a case of their own, such as Normal or Key, end up at
        // Ability_RainbowNormal.
        Action<Board, Action> ability = partner switch
        {
            ItemType.Butterfly => m_AbilityMgr.Ability_RainbowButterfly,
            ItemType.Line_X or ItemType.Line_Y => m_AbilityMgr.Ability_RainbowLine,
            ItemType.Line_C => m_AbilityMgr.Ability_RainbowCross,
            ItemType.Bomb => m_AbilityMgr.Ability_RainbowBomb,
            ItemType.Rainbow => m_AbilityMgr.Ability_RainbowRainbow,
            _ => m_AbilityMgr.Ability_RainbowNormal,
        };
        ability(m_Board, complete);
    }

    protected override MissionKind? CombinationGoal(ItemType partner) => partner switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Rainbow_Line,
        ItemType.Line_C => MissionKind.Rainbow_Cross,
        ItemType.Bomb => MissionKind.Rainbow_Bomb,
        ItemType.Rainbow => MissionKind.Rainbow_Rainbow,
        _ => null,
    };
}
