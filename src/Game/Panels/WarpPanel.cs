namespace Vudozadude.Game.Panels;

/// <summary>One end of a warp, on the edge of its cell. Its mask hides the passing piece beyond that edge.</summary>
/// <param name="maskZ">How far behind the cell the mask's object lies.</param>
public abstract class WarpPanel(float maskZ) : Panel
{
    public required UIMask m_mask;
    public required ParticleSystem Particle;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_mask.Owner.LocalPosition = m_mask.Owner.LocalPosition.WithZ(maskZ - DepthOf(type));
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(true, this);

    public override void PlayEffect()
    {
        if (!Particle.IsPlaying)
            Particle.Play();
    }
}
