/*
 * Plays the exit's animation from its beginning and stops it once it has finished. Without an
 * m_SpriteAnim, PlaySpriteAni falls back on the base panel's version.
 */
namespace Vudozadude.Game.Panels;

/// <summary>The exit at which food is collected.</summary>
public sealed class FoodArvPanel : Panel
{
    public UI2DSpriteAnimationEx? m_SpriteAnim;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_SpriteAnim?.Stop();
    }

    public override void PlaySpriteAni()
    {
        if (m_SpriteAnim is null)
        {
            base.PlaySpriteAni();
            return;
        }
        m_SpriteAnim.ResetToBeginning();
        m_SpriteAnim.Play(m_SpriteAnim.Stop);
    }
}
