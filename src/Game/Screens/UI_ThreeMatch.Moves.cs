/*
 * Shows the moves left, warns when they run low and announces added ones. MoveLimitSetting pulses
 * the label, then writes the number and lets MovesAnimationSetting choose its look. MoveWarning
 * and MoveCountAni play on their own, and EndMovesAnimations stops the label and "+5" tweens when
 * a run ends.
 */
using System.Globalization;

namespace Vudozadude.Game.Screens;

// The moves left.
public sealed partial class UI_ThreeMatch
{
    private const int FewMoves = 5;
    private const float WarningSoundDelay = 0.5f;

    public required Label m_moveLabel;

    /// <summary>The wobble of the label when few moves are left.</summary>
    public required Oscillator m_movesScale, m_movesRotate;

    public required Color m_movesColor, m_movesEffectColor, m_movesWarningColor, m_movesWarningEffectColor;
    public required Template PF_MoveWarning;

    /// <summary>The "+5" that announces added moves.</summary>
    public required SceneObject m_moveCountAni;

    public required Label m_moveCountLable;

    /// <summary>
    /// The old number stays up during the pulse of 0.15 s, and text and colours change together
    /// when it completes. The limit is inclusive: 5 moves swell to 1.5 and warn, 6 swell to 1.2.
    /// </summary>
    public void MoveLimitSetting(int cnt) => Pulse(m_moveLabel.Owner, cnt <= FewMoves ? 1.5f : 1.2f).OnComplete(() =>
    {
        m_moveLabel.Text = cnt.ToString(CultureInfo.InvariantCulture);
        MovesAnimationSetting(cnt <= FewMoves);
    });

    public void MovesAnimationSetting(bool useFast)
    {
        // Bonus time keeps the normal look, however few moves are left.
        var warns = useFast && Driver.m_MatchState != MatchState.BonusTime;
        m_movesScale.Enabled = m_movesRotate.Enabled = warns;
        m_moveLabel.Color = warns ? m_movesWarningColor : m_movesColor;
        m_moveLabel.EffectColor = warns ? m_movesWarningEffectColor : m_movesEffectColor;
        // A stopped oscillator may leave the label part-way through a wobble, so size and angle
        // are put back by hand.
        if (!warns)
            (m_moveLabel.Owner.Scale, m_moveLabel.Owner.LocalRotation) = (1, 0);
    }

    public void MoveWarning()
    {
        Float(PF_MoveWarning);
        Delay(WarningSoundDelay, MoveWarning_Sound);
    }

    public void MoveWarning_Sound() => PlaySound(Clips.FiveMovesLeft);

    /// <summary>The warning gives itself back to the pool, so there is nothing to restore.</summary>
    public void MoveWaringRestore() { }

    /// <summary>
    /// Takes 0.8 s: growth, a short hold, then shrinking to 0, from where the next call grows
    /// again. The callback may be null and runs after the label is hidden.
    /// </summary>
    public void MoveCountAni(int conut, Action? endCall)
    {
        m_moveCountAni.SetActive(true);
        m_moveCountLable.Text = string.Create(CultureInfo.InvariantCulture, $"+{conut}");
        Tween.Sequence(m_moveCountAni)
            .Append(m_moveCountAni.TweenScale(3, 0.3f).Eased(Ease.OutCubic))
            .AppendInterval(0.2f)
            .Append(m_moveCountAni.TweenScale(0, 0.3f).Eased(Ease.InCubic))
            .OnComplete(() =>
            {
                m_moveCountAni.SetActive(false);
                endCall?.Invoke();
            });
    }

    private void EndMovesAnimations()
    {
        m_moveLabel.Owner.KillTweens();
        m_moveCountAni.KillTweens();
        // A cut-off animation may stop at any size, and the next one has to grow from 0.
        m_moveCountAni.Hidden().Scale = 0;
    }
}
