namespace Vudozadude.Game.Panels;

/// <summary>A floor under which part of a stele may lie.</summary>
public sealed class SteleHidePanel() : LayeredPanel(Sound)
{
    private const string Sound = Clips.WaferCrush;

    public void CheckSteleClear()
    {
        m_Board.IsSteleHide = false;
        m_Board.GetPanel<StelePanel>()?.Brust(null, static (_, _) => { });
    }

    /// <summary>Removes the cover with all its layers, once nothing is left to find.</summary>
    public void Crumble()
    {
        m_Board.IsSteleHide = false;
        Effects.SteleHideEffect(m_Board.GetBoardPos, Defence);
        PlaySound(Sound);
        m_Board.PanelDestroy(this);
    }

    protected override void OnLayerLost(Vector3 position)
    {
        Effects.SteleHideEffect(position, Defence);
        if (Defence == 0)
            CheckSteleClear();
    }
}
