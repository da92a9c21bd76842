/*
 * Turns a request such as BombEffect(pos) into a pooled object started at that position, so that
 * callers need to know neither the templates nor the pool. The void methods take a component and
 * start it at once; all but SignEffect reach a ParticleManager, which works out from its particle
 * systems when to go back. The Get methods hand over an effect that has not been started, and the
 * caller starts it through the component's own method. MatchManager.Instance must exist before an
 * effect is asked for, because Take reads its m_gameField.
 */
namespace Vudozadude.Game.Effects;

/// <summary>Makes every visual effect of the board. An effect comes from the object pool, plays and goes back by itself.</summary>
public sealed class EffectManager : Component
{
    private const int ReadyDefaultEffects = 20;

    /// <summary>The depth offset that puts an effect in front of pieces and cages.</summary>
    private const float InFront = -2;

    public static EffectManager Instance => Sole<EffectManager>.Required;

    /// <summary>
    /// A template has to carry the component that its method names in Take: ItemEffect for this
    /// one, ParticleManager for PF_DefaultPiece.
    /// </summary>
    public required Template PF_DefaultEffect { get; init; }
    public required Template PF_DefaultPiece { get; init; }
    public required Template PF_BombEffect { get; init; }
    public required Template PF_BombBigEffect { get; init; }
    public required Template PF_SpiralEffect { get; init; }
    public required Template PF_DonutEffect { get; init; }
    public required Template PF_TimeBombEffect { get; init; }
    public required Template PF_RainbowConvertEffect { get; init; }
    public required Template PF_GhostEffect { get; init; }
    public required Template PF_SmokeEffect { get; init; }
    public required Template PF_JellyBearEffect { get; init; }
    public required Template PF_WaferEffect { get; init; }
    public required Template PF_BreadEffect { get; init; }
    public required Template PF_LollyCageEffect { get; init; }
    public required Template PF_IceCageEffect { get; init; }
    public required Template PF_IceCreamEffect { get; init; }
    public required Template PF_CakeEffect { get; init; }
    public required Template PF_JamEffect { get; init; }
    public required Template PF_CrackerEffect { get; init; }
    public required Template PF_BottleEffect { get; init; }
    public required Template PF_S_TreeEffect { get; init; }
    public required Template PF_JewelTreeEffect { get; init; }
    public required Template PF_SteleHideEffect { get; init; }
    public required Template PF_TwinLineEffect { get; init; }
    public required Template PF_ItemChangeEffect { get; init; }
    public required Template PF_BonusItemChangeEffect { get; init; }
    public required Template PF_SignEffect { get; init; }
    public required Template PF_BigBrustEffect { get; init; }
    public required Template PF_RainbowBigBrustEffect { get; init; }
    public required Template PF_ItemSpecialEffect { get; init; }

    private static MatchManager matchMgr => MatchManager.Instance;

    /// <summary>
    /// Comes unstarted. ItemEffect.Play sets the timed return, so an effect that is taken and not
    /// played has none.
    /// </summary>
    public ItemEffect GetDefaultEffect() => Take<ItemEffect>(PF_DefaultEffect);
    public RainbowConvertEffect GetRainbowConvertEffect() => Take<RainbowConvertEffect>(PF_RainbowConvertEffect);
    public GhostEffect GetGhostEffect() => Take<GhostEffect>(PF_GhostEffect);
    public TwinLineEffect GetTwinLineEffect() => Take<TwinLineEffect>(PF_TwinLineEffect);

    /// <summary>
    /// Picture bundles count from 0, hence the subtraction: a colour with the value 3 asks for
    /// bundle 2.
    /// </summary>
    public void PieceEffect(Vector3 pos, ColorType color) => Play(PF_DefaultPiece, pos, (int)color - 1);
    /// <summary>
    /// Tints and resizes the systems but leaves their pictures alone, whereas the overload with
    /// only a position picks the pictures of index 0 and sets no size.
    /// </summary>
    public void BombEffect(Vector3 pos, Color color, float size) =>
        Take<ParticleManager>(PF_BombEffect).Play(pos, color, size, InFront);
    /// <summary>
    /// The colours go round the systems: with two colours, the third system gets the first one
    /// again. The list must not be empty, because its count is the divisor of a remainder.
    /// </summary>
    public void BombBigEffect(Vector3 pos, IReadOnlyList<Color> colors) =>
        Take<ParticleManager>(PF_BombBigEffect).Play(pos, colors, InFront);
    /// <summary>
    /// Here the index chooses one particle system, not a picture. The others are cleared and stay
    /// still, yet their lengths count towards the time until the effect goes back.
    /// </summary>
    public void LollyCageEffect(Vector3 pos, int index) => Take<ParticleManager>(PF_LollyCageEffect).PlayOne(pos, index, InFront);
    /// <summary>
    /// Stays at the depth of pos, without the InFront offset.
    /// </summary>
    public void ItemSpecialEffect(Vector3 pos) => Take<ParticleManager>(PF_ItemSpecialEffect).Play(pos, 0, z: 0);

    public void BombEffect(Vector3 pos) => Play(PF_BombEffect, pos);
    public void BombBigEffect(Vector3 pos) => Play(PF_BombBigEffect, pos);
    public void SpiralEffect(Vector3 pos) => Play(PF_SpiralEffect, pos);
    public void DonutEffect(Vector3 pos) => Play(PF_DonutEffect, pos);
    public void SmokeEffect(Vector3 pos) => Play(PF_SmokeEffect, pos);
    public void JamEffect(Vector3 pos) => Play(PF_JamEffect, pos);
    public void JewelTreeEffect(Vector3 pos) => Play(PF_JewelTreeEffect, pos);
    public void ItemChangeEffect(Vector3 pos) => Play(PF_ItemChangeEffect, pos);
    public void BonusItemChangeEffect(Vector3 pos) => Play(PF_BonusItemChangeEffect, pos);
    public void BigBrustEffect(Vector3 pos) => Play(PF_BigBrustEffect, pos);
    public void RainbowBigBrustEffect(Vector3 pos) => Play(PF_RainbowBigBrustEffect, pos);

    /// <summary>
    /// The index picks a bundle of pictures: with m_ImageBundleCnt at 4, index 2 starts from
    /// picture 8. It changes nothing on a template whose m_One_MatSystem is false.
    /// </summary>
    public void TimeBombEffect(Vector3 pos, int index) => Play(PF_TimeBombEffect, pos, index);
    public void JellyBearEffect(Vector3 pos, int index) => Play(PF_JellyBearEffect, pos, index);
    public void WaferEffect(Vector3 pos, int index) => Play(PF_WaferEffect, pos, index);
    public void BreadEffect(Vector3 pos, int index) => Play(PF_BreadEffect, pos, index);
    public void IceCageEffect(Vector3 pos, int index) => Play(PF_IceCageEffect, pos, index);
    public void IceCreamEffect(Vector3 pos, int index) => Play(PF_IceCreamEffect, pos, index);
    public void CakeEffect(Vector3 pos, int index) => Play(PF_CakeEffect, pos, index);
    public void CrackerEffect(Vector3 pos, int index) => Play(PF_CrackerEffect, pos, index);
    public void BottleEffect(Vector3 pos, int index) => Play(PF_BottleEffect, pos, index);
    public void S_TreeEffect(Vector3 pos, int index) => Play(PF_S_TreeEffect, pos, index);
    public void SteleHideEffect(Vector3 pos, int index) => Play(PF_SteleHideEffect, pos, index);

    public void SignEffect(SpriteRenderer spr, float time, float size) => Take<SignEffect>(PF_SignEffect).Play(spr, time, size);
    public void SignEffect(Item item, float time, float size) => Take<SignEffect>(PF_SignEffect).Play(item, time, size);

    protected override void OnCreate() => Sole<EffectManager>.Value = this;

    protected override void OnFirstFrame() => ObjectPool.Instance.CreatePool(PF_DefaultEffect, ReadyDefaultEffects);

    /// <summary>
    /// InFront is added to the depth of pos rather than replacing it, so an effect keeps the same
    /// lead over its cell at any depth.
    /// </summary>
    private static void Play(Template template, Vector3 pos, int index = 0) =>
        Take<ParticleManager>(template).Play(pos, index, InFront);

    /// <summary>
    /// Reads the field anew on each call, so nothing here goes stale when MatchManager.Instance or
    /// its field changes.
    /// </summary>
    private static T Take<T>(Template template)
        where T : Component => ObjectPool.Instance.GetObject<T>(template, matchMgr.m_gameField);
}
