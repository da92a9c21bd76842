namespace Vudozadude.Game.Abilities;

/// <summary>
/// Turns the burst of a special piece, a combination or a booster into a timed pattern of bursts on other cells. It keeps no
/// state: each ability is a frame task of its own. The board goes on moving while an ability waits, so abilities hold on to
/// cells and look at the pieces again afterwards. This file has the patterns that they share.
/// </summary>
public sealed partial class AbilityManager : Component
{
    /// <summary>Seconds between two cells of a straight sweep.</summary>
    public const float SerialBrustDelay = 0.06f;

    /// <summary>Seconds between two rings of a blast.</summary>
    public const float RoundBrustDelay = 0.1f;

    private const float DiagonalBrustDelay = 0.08485281f;

    private const int ShakeFrames = 6;
    private const float SmallestShake = 0.02f;
    private const float LightShake = 0.03f;
    private const float NormalShake = 0.05f;
    private const float StrongShake = 0.1f;
    private const float ViolentShake = 0.3f;

    private const float SignSeconds = 0.5f;
    private const float StrikeSeconds = 0.4f;
    private const float StrikeBend = 0.4f;

    private static readonly SQR_DIR[] Orthogonals = [SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT];
    private static readonly SQR_DIR[] Diagonals = [SQR_DIR.TOPLEFT, SQR_DIR.TOPRIGHT, SQR_DIR.BOTTOMLEFT, SQR_DIR.BOTTOMRIGHT];

    public static AbilityManager Instance => Sole<AbilityManager>.Required;

    private static MatchManager m_MatchMgr => MatchManager.Instance;
    private static EffectManager m_EffectMgr => EffectManager.Instance;

    /// <summary>Rattles every piece on the board for a few frames, by up to <paramref name="power"/> units.</summary>
    public void Shake(float power) => StartTask(Co_Shake(power));

    /// <summary>Makes as many random exchanges as the list has elements. Not every order is equally likely.</summary>
    public void ShuffleList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var (a, b) = (Rng.Game.Range(0, list.Count), Rng.Game.Range(0, list.Count));
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    protected override void OnCreate() => Sole<AbilityManager>.Value = this;

    /// <summary>Bursts the cells from <paramref name="board"/> to the edge, one after another.</summary>
    private FrameTask Shot_Dir(Board? board, SQR_DIR dir, float delay, bool jam) =>
        BigShot_Dir(board, dir, delay, jam, noWaitOne: false);

    /// <summary>
    /// One band of a wide sweep. A band that starts a cell behind the others catches up with <paramref name="noWaitOne"/>.
    /// </summary>
    private FrameTask BigShot_Dir(Board? board, SQR_DIR dir, float delay, bool jam, bool noWaitOne)
    {
        return StartTask(Sweep());

        IEnumerator<Wait> Sweep()
        {
            for (var cell = board; cell is not null; cell = cell[dir])
            {
                RangeBurst(cell);
                if (cell.m_item is { m_ItemType: ItemType.Spiral } spiral)
                {
                    m_EffectMgr.ItemSpecialEffect(spiral.Owner.Position);
                    yield break;
                }

                if (HasPanel(cell, PanelType.S_Tree))
                    yield break;

                jam = cell.JamPanelCreateCountinue(jam);
                yield return noWaitOne && cell == board ? Wait.Frame : Wait.Seconds(delay);
            }
        }
    }

    /// <summary>Bursts rings of cells in turn, spreading jam when <paramref name="source"/> has some.</summary>
    private static IEnumerator<Wait> RingBlast(
        Board source, IEnumerable<IEnumerable<Board>> rings, float delay, Action? finished = null)
    {
        foreach (var ring in rings)
        {
            BurstRing(source, ring);
            yield return Wait.Seconds(delay);
        }

        finished?.Invoke();
    }

    private static void BurstRing(Board source, IEnumerable<Board> ring)
    {
        foreach (var cell in ring)
        {
            RangeBurst(cell);
            if (source.IsJamBoard)
                cell.JamPanelCreate();
        }
    }

    private static List<List<Board>> RingsAround(Board centre, int range) =>
        [.. Enumerable.Range(1, range).Select(distance => centre.GetBoardAround(distance, onlyboundary: true))];

    private static IEnumerator<Wait> Co_Shake(float power)
    {
        for (var frame = 0; frame < ShakeFrames; frame++)
        {
            OffsetPieces(new Vector2(Jolt(), Jolt()));
            yield return Wait.Frame;
        }

        OffsetPieces(Vector2.Zero);

        float Jolt() => Rng.Looks.Sign() * Rng.Looks.Range(SmallestShake, power);
    }

    private static void OffsetPieces(Vector2 offset)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            if (cell.m_item?.m_SpriteRender.Owner is { } sprite)
                sprite.LocalPosition = offset.WithZ(sprite.LocalPosition.Z);
        }
    }

    /// <summary>The bang and the jolt of an explosion.</summary>
    private void Boom(float power)
    {
        Shake(power);
        PlaySound(Clips.Bomb);
    }

    private static void Strike(SceneObject from, SceneObject to, float seconds, Action? landed = null) =>
        m_EffectMgr.GetRainbowConvertEffect()
            .SetInfo(from, to, seconds, StrikeBend, RainbowConvertEffect.EffectOptions.Play_WorldModule, landed);

    private static void RangeBurst(Board cell, float delay = 0) =>
        cell.Brust(rangebrust: true, delay, sound: true, comboscore: false);

    private static void PlainBurst(Board cell, float delay = 0) =>
        cell.Brust(rangebrust: false, delay, sound: true, comboscore: false);

    private static void ScoringBurst(Board cell) => cell.Brust(rangebrust: false, delay: 0, sound: true, comboscore: true);

    /// <summary>Holds back falling, refilling and matching. It is one flag: the first holder to end opens it for all.</summary>
    private static void CloseGate() => m_MatchMgr.SpecialEffect = true;

    private static void OpenGate() => m_MatchMgr.SpecialEffect = false;

    private static bool HasPanel(Board cell, PanelType type) => cell.GetPanel(type) is not null;

    private static ColorType ColorAt(Board cell) => cell.m_item?.m_Color ?? ColorType.None;

    private static Color TintOf(ColorType color) => ItemManager.Instance.GetColor(color);

    private static void PlaySound(string name) => SoundManager.Instance.PlayEffect(name);
}
