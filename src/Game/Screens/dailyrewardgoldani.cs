namespace Vudozadude.Game.Screens;

/// <summary>Receives the end event of the world map's coin animation.</summary>
public sealed class dailyrewardgoldani : Component
{
    public required WorldMapUI m_worldmap;

    public void rewardgoldaniend() => m_worldmap.AddMyCoin();
}
