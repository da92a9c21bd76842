/*
 * Play empties all four systems through Reset, starts the chosen ones and sets the timed return;
 * Reset alone sets none.
 */
namespace Vudozadude.Game.Effects;

/// <summary>The default effect of a piece: any choice of four particle systems, in the piece's colour.</summary>
public sealed class ItemEffect : BaseRestore
{
    private const float Seconds = 1.5f;

    public required ParticleSystem Shine { get; init; }
    public required ParticleSystem Ring { get; init; }
    public required ParticleSystem Powder { get; init; }
    public required ParticleSystem Flash { get; init; }

    /// <summary>
    /// Built on first use, when the init properties are already set, and kept for later plays.
    /// </summary>
    private (ItemEffectType Flag, ParticleSystem System)[] Parts => field ??=
        [(ItemEffectType.Shine, Shine), (ItemEffectType.Ring, Ring), (ItemEffectType.Powder, Powder), (ItemEffectType.Flash, Flash)];

    public void Reset(Vector3 pos)
    {
        Owner.Position = pos;
        foreach (var (_, system) in Parts)
            system.Clear();
    }

    public void Play(Vector3 pos, ItemEffectType effect, ColorType color)
    {
        Reset(pos.Nearer(1));
        // None is not looked up as a piece colour; it gives white.
        var tint = color == ColorType.None ? Color.White : ItemManager.Instance.GetColor(color);
        foreach (var (flag, system) in Parts)
        {
            // Shine with Flash is 9, so Ring (2) and Powder (4) are skipped and stay empty.
            if (!effect.HasFlag(flag))
                continue;

            system.SetColorNoAlpha(tint);
            system.Play();
        }

        SetRestoreTime(Seconds);
    }
}
