namespace Vudozadude.Game.Panels;

/// <summary>A cell's background: the tile that its defence names or, below zero, a checkerboard.</summary>
public sealed class DefaultPanel : Panel
{
    public override void SetSprite(int def) => base.SetSprite((def < 0 ? (m_Board.X + m_Board.Y) % 2 : def) + 1);
}
