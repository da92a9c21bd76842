using System.Globalization;

namespace Vudozadude.Game.Screens;

// The score bar with its stars, and the numbers that rise from the board.
public sealed partial class UI_ThreeMatch
{
    private const float CountUpSeconds = 0.3f;

    /// <summary>The star marks, which are moved along the bar.</summary>
    public required SceneObject m_score1, m_score2, m_score3;

    /// <summary>The lit stars.</summary>
    public required SceneObject m_star1, m_star2, m_star3;

    public required Image m_scoreGauge;
    public required Label m_scoreLabel;
    public required Template PF_ScoreText;

    /// <summary>The default colours, then those of each <see cref="ColorType"/> from red to orange.</summary>
    public required List<ScoreTextSettting> m_ScoreTextSetting;

    private float Start1_Score_Percent, Start2_Score_Percent;
    private Tween? m_tweenScore;
    private float m_currentScore;

    /// <summary>The score being counted up to, which a float cannot always hold to the last point.</summary>
    private int m_targetScore;

    /// <summary>The colours of a floating score and of its outline.</summary>
    public sealed record ScoreTextSettting(Color color, Color effectColor);

    public void ScoreUIInit()
    {
        HideStars();
        m_scoreGauge.FillAmount = 0;
        WriteScore(0);

        var stage = Driver.m_CSD;
        if (stage.scoreStar3 == 0)
            return;

        Start1_Score_Percent = (float)stage.scoreStar1 / stage.scoreStar3;
        Start2_Score_Percent = (float)stage.scoreStar2 / stage.scoreStar3;
        PlaceMark(m_score1, Start1_Score_Percent);
        PlaceMark(m_score2, Start2_Score_Percent);
        PlaceMark(m_score3, 1);

        void PlaceMark(SceneObject mark, float fraction) =>
            mark.LocalPosition = new Vector3(m_scoreGauge.Width * (fraction - 0.5f), 0, 0);
    }

    /// <summary>Counts up from the score shown. A score of 0 resets the count.</summary>
    public void ScoreUpdate(int score)
    {
        m_tweenScore?.Kill();
        m_targetScore = score;
        if (score > 0)
        {
            m_tweenScore = Tween.Value(Owner, m_currentScore, score, CountUpSeconds, ShowScore);
            return;
        }

        m_currentScore = 0;
        HideStars();
    }

    /// <summary>Floats a number up from a point of the board.</summary>
    public void ScoreText(int Score, Vector3 pos, ColorType type)
    {
        var text = Float(PF_ScoreText, BoardToHud(pos));
        var label = text.Get<Label>();
        (label.Color, label.EffectColor) = m_ScoreTextSetting[type is >= ColorType.RED and <= ColorType.ORANGE ? (int)type : 0];
        label.Text = Score.ToString(CultureInfo.InvariantCulture);
        text.Scale = 0;
        Tween.Sequence(text)
            .Append(text.TweenScale(1.2f, 0.5f).Eased(Ease.OutBounce))
            .Append(text.TweenScale(1, 0.3f).Eased(Ease.InBounce))
            .AppendInterval(2)
            .Insert(0.5f, text.TweenMoveY(text.Position.Y + 0.1f, 0.4f).Eased(Ease.OutBounce))
            .Insert(0.7f, label.TweenAlpha(0, 0.3f))
            .OnComplete(() => ObjectPool.Instance.Restore(text));
    }

    private static void SetStar(SceneObject star, bool isEarned)
    {
        if (!isEarned || star.ActiveSelf)
            return;

        star.SetActive(true);
        star.Scale = 2;
        star.TweenScale(1, 0.3f).Eased(Ease.InQuad);
    }

    private void ShowScore(float score)
    {
        m_currentScore = score;
        WriteScore((long)Math.Min(score, (double)m_targetScore));

        var fraction = score / Driver.m_CSD.scoreStar3;
        SetStar(m_star1, fraction >= Start1_Score_Percent);
        SetStar(m_star2, fraction >= Start2_Score_Percent);
        SetStar(m_star3, fraction >= 1);
        m_scoreGauge.FillAmount = Math.Min(fraction, 1);
    }

    private void WriteScore(long score)
    {
        if (m_scoreLabel.Enabled)
            m_scoreLabel.Text = score.ToString("N0", CultureInfo.InvariantCulture);
    }

    private void HideStars()
    {
        m_star1.SetActive(false);
        m_star2.SetActive(false);
        m_star3.SetActive(false);
    }
}
