namespace Vudozadude.Game.Pieces;

// The piece's sprite, colour and placement.
public abstract partial class Item
{
    /// <summary>Bounds the search for another colour on a stage that has only one.</summary>
    private const int MaxColorDraws = 100;

    public virtual void SetSprite(int index)
    {
        if (index >= 0 && index < List_KindSprite.Count)
            m_SpriteRender.Sprite = List_KindSprite[index];
    }

    public virtual void ResetSprite()
    {
        m_SpriteRender.Owner.Scale = 1;
        m_SpriteRender.Owner.LocalAngles = Vector3.Zero;
    }

    public void SetVisible(bool visible) => m_SpriteRender.Owner.SetActive(visible);

    public virtual void SetColor(ColorType color)
    {
        m_Color = color;
        if (color != ColorType.None)
            SetSprite(ColorIndex);
    }

    public void SetColorRandom() => SetColor(GetRandomColor());

    public void SetColorRandomOther() => SetColor(GetRandomOtherColor());

    public ColorType GetRandomColor() => m_MatchMgr.GetRandomColor();

    /// <summary>A stage colour other than the piece's own; its own when there is no other.</summary>
    public ColorType GetRandomOtherColor()
    {
        for (var draw = 0; draw < MaxColorDraws; draw++)
        {
            if (GetRandomColor() is var color && color != m_Color)
                return color;
        }
        return m_Color;
    }

    public void ResetPosition() => Owner.Position = m_Board.GetBoardPos.WithZ(0);

    public void ResetTransform()
    {
        ResetPosition();
        Owner.Scale = 1;
        Owner.Rotation = 0;
    }

    /// <summary>Swells and shrinks while it jumps to a cell, in front of the board.</summary>
    public Sequence Leap(Board target, float height, float seconds, float endScale = 1) => Tween.Sequence(Owner)
        .Append(Owner.TweenScale(1.5f, seconds / 2).Eased(Ease.OutCubic))
        .Append(Owner.TweenScale(endScale, seconds / 2).Eased(Ease.InCubic))
        .Insert(0, Owner.TweenJump(target.GetBoardPos.Nearer(1), height, seconds).Eased(Ease.Linear));

    /// <summary>Gives particles the piece's colour.</summary>
    protected void Tint(ParticleSystem particles) => particles.SetColorNoAlpha(ItemManager.Instance.GetColor(m_Color));

    /// <summary>The pause between two idle animations.</summary>
    protected static Wait IdlePause() => Wait.Seconds(Rng.Looks.Range(3f, 6f));

    private void ResetLook()
    {
        Owner.KillTweens();
        Owner.Scale = Owner.Opacity = 1;
        Owner.LocalAngles = Vector3.Zero;
        m_SpriteRender.Owner.KillTweens();
        m_SpriteRender.Owner.LocalPosition = Vector3.Zero;
        m_SpriteRender.Color = Color.White;
        ResetSprite();
        SetVisible(true);
    }
}
