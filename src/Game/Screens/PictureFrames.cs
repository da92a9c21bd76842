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

    public void SetRandomPic()
    {
        List<string> taken = [];
        foreach (var (leaving, coming) in m_pic1.Zip(m_pic2))
        {
            if (DrawPicture(taken) is not { } picture)
                return;

            taken.Add(picture);
            leaving.Owner.KillTweens();
            coming.Owner.KillTweens();
            (leaving.Alpha, coming.Alpha, coming.Sprite) = (1, 0, picture);
            leaving.TweenAlpha(0, FadeSeconds).OnComplete(() => leaving.Sprite = picture);
            coming.TweenAlpha(1, FadeSeconds);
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

    private string? DrawPicture(List<string> taken) => Enumerable.Range(0, m_picCount + 2)
        .Select(_ => string.Create(CultureInfo.InvariantCulture, $"pic_{Rng.Looks.Range(1, m_picCount + 1)}"))
        .FirstOrDefault(picture => !taken.Contains(picture) && Sprite.Exists(picture));
}
