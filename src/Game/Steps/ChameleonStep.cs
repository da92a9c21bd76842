/*
 * Recolours the chameleons by cross-fading: a temporary copy keeps the old colour and fades out
 * while the real piece, already in its new colour, fades in. With no chameleon on the board the
 * step hands over at once.
 */
namespace Vudozadude.Game.Steps;

/// <summary>Every chameleon fades into another colour.</summary>
public sealed class ChameleonStep() : AnimatedStep(StepType.MagicColor)
{
    private const float FadeTime = 0.6f;
    private const float Swell = 1.3f;

    private static readonly Color m_Change_Color = Color.White.WithAlpha(0);
    private static readonly Color m_Origin_Color = Color.White;

    public override void Step_Play()
    {
        var chameleons = Pieces<ChameleonItem>();
        if (chameleons.Count == 0)
        {
            HandOver();
            return;
        }

        Sound.PlayEffect(Clips.ChameleonChanged);
        chameleons.ForEach(Change);
    }

    /// <summary>A chameleon's sprites are the six at rest followed by the six that it shows while it changes.</summary>
    private static void ShowChanging(Item item) => item.SetSprite((int)item.m_Color - 1 + MatchDefine.MaxColor);

    private void Change(Item piece)
    {
        // The copy must be made before SetColorRandomOther, while the piece still has its old
        // colour.
        var before = piece.m_Board.CreateItem(piece.m_ItemType, piece.m_Color);
        before.Owner.Position = piece.Owner.Position;
        before.Owner.Rotation = piece.Owner.Rotation;
        ShowChanging(before);
        piece.SetColorRandomOther();
        ShowChanging(piece);
        piece.m_SpriteRender.Color = m_Change_Color;

        var fading = before.m_SpriteRender;
        // Swelling and shrinking take 0.3 seconds each, which together fill the 0.6 of the fade.
        Animate(piece.m_Board)
            .Append(fading.Owner.TweenScale(Swell, FadeTime / 2))
            .Append(fading.Owner.TweenScale(1, FadeTime / 2))
            .Insert(0, fading.TweenColor(m_Change_Color, FadeTime))
            .Insert(0, piece.m_SpriteRender.TweenColor(m_Origin_Color, FadeTime))
            .OnComplete(() =>
            {
                // Colour values start at 1 and sprites at 0; this takes the piece from its
                // changing sprite back to the one at rest.
                piece.SetSprite((int)piece.m_Color - 1);
                fading.Color = m_Origin_Color;
                before.Destroy();
            });
    }
}
