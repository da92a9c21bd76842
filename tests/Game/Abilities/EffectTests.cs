/*
 * Pins down how effects end: back in the pool, on time, and with the looks they started with. A
 * StillBoard supplies the running match, its pool and its clock, and Run or Step moves that clock
 * on by seconds or by one frame. An effect counts as returned once the parent of its owner is the
 * pool's own object.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Abilities;

/// <summary>What the rules rely on from the pooled effects.</summary>
public sealed class EffectTests
{
    [Fact]
    public void Every_effect_goes_back_to_the_pool()
    {
        using var board = new StillBoard("4,4=-:Ghost 5,4=P:Line_X 7,4=P:Chameleon");
        board.Swap(from: (4, 4), to: (5, 4));
        // Effects may outlast the matching that Swap waits for, so they get two more seconds to
        // finish.
        board.Game.Run(2);

        Type[] kinds = [typeof(ParticleManager), typeof(ItemEffect), typeof(SignEffect), typeof(TwinLineEffect), typeof(GhostEffect)];
        var effects = board.Game.World.FindAll<Component>().Where(component => kinds.Contains(component.GetType())).ToList();
        // Without this count the check below would also pass for a kind that never appeared.
        Assert.Equal(kinds.Length, effects.DistinctBy(effect => effect.GetType()).Count());
        Assert.All(effects, effect => Assert.Same(ObjectPool.Instance.Owner, effect.Owner.Parent));
    }

    [Fact]
    public void Lightning_reports_once_when_its_time_is_up()
    {
        using var board = new StillBoard("");
        var start = GameTime.Frame;
        List<long> landings = [];
        EffectManager.Instance.GetRainbowConvertEffect()
            .SetInfo(board[0, 0].Owner, board[5, 5].Owner, 0.4f, 0.4f, default, () => landings.Add(GameTime.Frame - start));
        // Runs far past the 0.4 seconds, so that a second report would land in the list and break
        // the comparison with a single entry.
        board.Game.Run(2);

        Assert.Equal([GameTime.StepsIn(0.4f)], landings);
    }

    [Fact]
    public void A_piece_that_is_reused_while_it_flashes_comes_back_plain()
    {
        using var board = new StillBoard("");
        var piece = board[4, 4].m_item!;
        EffectManager.Instance.SignEffect(piece, time: 1, size: 1);
        // The sign is fetched while it still hangs under the piece, because the next line replaces
        // that piece.
        var sign = piece.Owner.GetInChildren<SignEffect>();
        board[4, 4].GenItem(ItemType.Normal, ColorType.BLUE);
        board.Game.Step();

        Assert.Null(sign.m_Sr.Sprite);
        board.Game.Run(1);
        Assert.Same(ObjectPool.Instance.Owner, sign.Owner.Parent);
    }

    [Fact]
    public void A_tinted_explosion_gets_its_own_colours_back()
    {
        using var board = new StillBoard("");
        EffectManager.Instance.BombBigEffect(Vector3.Zero, [Color.Black, Color.Grey]);
        var explosion = board.Game.World.FindAll<ParticleManager>().Single(effect => effect.IsRunning);
        // The query is lazy and reads the colours when the assert below runs, so that assert has
        // to stay before the two seconds pass. Alpha is levelled to 1 to compare the tint alone;
        // two colours over three systems repeat as black, grey, black.
        var tints = explosion.m_ListParticle.Select(system => system.Color.WithAlpha(1));
        Assert.Equal([Color.Black, Color.Grey, Color.Black], tints.Take(3));

        board.Game.Run(2);
        var template = EffectManager.Instance.PF_BombBigEffect.Prototype.Get<ParticleManager>();
        Assert.Equal(template.m_ListParticle.Select(system => system.Color), explosion.m_ListParticle.Select(system => system.Color));
    }

    [Fact]
    public void The_inner_points_of_a_curve_are_relative_to_its_ends()
    {
        // The second inner point counts from the end, so it lies at (2, 4). At the middle x is (3
        // × 0 + 3 × 2 + 2) / 8 = 1 and y is (3 × 4 + 3 × 4) / 8 = 3; taken from the origin, x
        // would be 0.25.
        var arch = new Bezier(Vector3.Zero, Vector3.UnitY * 4, Vector3.UnitY * 4, Vector3.UnitX * 2);
        Assert.Equal(new Vector3(1, 3, 0), arch.GetPointAtTime(0.5f));
    }
}
