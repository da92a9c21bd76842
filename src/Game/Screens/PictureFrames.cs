using System.Globalization;

namespace Vudozadude.Game.Screens;

/// <summary>Changes the pictures in a screen's frames every so often, never showing one picture in two frames.</summary>
public sealed class PictureFrames : Component
{
    private const float ShortestShowing = 10;
    private const float LongestShowing = 15;
    private const float FadeSeconds = 1;

    /// <summary>Each frame holds two images: the first fades out while the second fades in with the new picture.</summary>
    public List<Image> m_pic1 = [], m_pic2 = [];

    public int m_picCount = 24;

    private readonly List<string> m_taken = [];
    private readonly List<CrossFade> m_fades = [];
    private string[] m_names = [];

    public void SetRandomPic()
    {
        m_taken.Clear();
        for (var i = 0; i < Math.Min(m_pic1.Count, m_pic2.Count); i++)
        {
            if (DrawPicture() is not { } picture)
                return;

            m_taken.Add(picture);
            if (i == m_fades.Count)
                m_fades.Add(new CrossFade(m_pic1[i], m_pic2[i]));
            else if (!m_fades[i].Joins(m_pic1[i], m_pic2[i]))
                m_fades[i] = new CrossFade(m_pic1[i], m_pic2[i]);

            m_fades[i].Show(picture);
        }
    }

    protected override void OnEnable() => StartTask(Co_Rotate());

    private IEnumerator<Wait> Co_Rotate()
    {
        while (true)
        {
            SetRandomPic();
            yield return Wait.Seconds(Rng.Looks.Range(ShortestShowing, LongestShowing));
        }
    }

    /// <summary>The first draw and at most <see cref="m_picCount"/> + 1 more, until one is free and exists.</summary>
    private string? DrawPicture()
    {
        for (var draw = 0; draw < m_picCount + 2; draw++)
        {
            var picture = PictureName(Rng.Looks.Range(1, m_picCount + 1));
            if (!m_taken.Contains(picture) && Sprite.Exists(picture))
                return picture;
        }

        return null;
    }

    private string PictureName(int number)
    {
        if (number >= m_names.Length)
        {
            m_names = new string[Math.Max(number, m_picCount) + 1];
            for (var n = 0; n < m_names.Length; n++)
                m_names[n] = string.Create(CultureInfo.InvariantCulture, $"pic_{n}");
        }

        return m_names[number];
    }

    /// <summary>The fades of one frame, made with its first picture and played again with each later one.</summary>
    private sealed class CrossFade(Image leaving, Image coming)
    {
        private string m_picture = "";
        private Motion? m_out, m_in;

        public bool Joins(Image first, Image second) => first == leaving && second == coming;

        public void Show(string picture)
        {
            m_picture = picture;
            leaving.Owner.KillTweens();
            coming.Owner.KillTweens();
            (leaving.Alpha, coming.Alpha, coming.Sprite) = (1, 0, picture);
            if (m_out is null || m_in is null)
            {
                m_out = leaving.TweenAlpha(0, FadeSeconds).OnComplete(() => leaving.Sprite = m_picture);
                m_in = coming.TweenAlpha(1, FadeSeconds);
            }
            else
            {
                m_out.Restart();
                m_in.Restart();
            }
        }
    }
}
