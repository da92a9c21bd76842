namespace Vudozadude.Game.Panels;

/// <summary>A panel that loses a layer with every hit. Its cell removes it when none is left.</summary>
public abstract class LayeredPanel(string hitSound) : Panel
{
    private const float ShakePower = 0.05f;

    /// <summary>The panel trembles at a hit that it survives.</summary>
    protected virtual bool Shakes => false;

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        var isHit = CanBeHit(arroundRoot);
        if (isHit)
            LoseLayer();
        Complete(isHit, this);
    }

    protected virtual bool CanBeHit(Board? arroundRoot) => true;

    /// <summary>Shows the layer's loss, and does whatever else comes of it.</summary>
    protected abstract void OnLayerLost(Vector3 position);

    protected void LoseLayer()
    {
        SetSprite(--Defence);
        if (Shakes && Defence > 0)
            Shake(ShakePower);
        PlaySound(hitSound);
        OnLayerLost(m_Board.GetBoardPos);
    }
}
