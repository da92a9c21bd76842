/*
 * The stars parameter doubles as the sheet's state: each press on a star goes through Choose,
 * which stores the count and redraws the stars and buttons from it. The done callback gets that
 * count from the Rate button, or null if the sheet is left.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Services;

/// <summary>Asks for a rating of one to five stars.</summary>
internal static class ReviewSheet
{
    private const int Title = 5;
    private const int Info = 364;
    private const int RateText = 7;
    private const int LaterText = 322;
    private const int MostStars = 5;
    private const float StarSide = 92;

    public static void Open(SceneObject parent, int stars, Action<int?> done) => Sheet.Open(parent, "Review", sheet =>
    {
        var panel = sheet.AddPanel(Title, 540);
        var well = panel.Picture("ui_well", 0, -14, Sheet.InnerWidth, 136).Owner;
        var faces = new List<Image>();
        panel.Text(Info, Lettering.Body(), 0, 134, 480, 124);
        panel.WideButton("Later", Hue.Blue, LaterText, -129, -166, sheet.Leave);
        // Two buttons share one place, a disabled grey one and a green one, and Choose shows just
        // one of them.
        var waiting = panel.WideButton("Unrated", Hue.Grey, RateText, 129, -166, null);
        var rate = panel.WideButton("Rate", Hue.Green, RateText, 129, -166, () => sheet.Close(() => done(stars)));
        foreach (var count in Enumerable.Range(1, MostStars))
        {
            // Centres the row: star 1 is at (1 - 3) * 92 = -184, star 3 at 0 and star 5 at 184.
            var x = (count - (MostStars + 1) / 2f) * StarSide;
            var star = well.PictureButton($"Star {count}", "star_off", x, 0, () => Choose(count), new Vector2(StarSide));
            faces.Add(star.Face!.Get<Image>());
        }

        waiting.Enabled = false;
        sheet.Left = () => done(null);
        // Called last, since it needs both buttons and all the faces. A starting value of 0 shows
        // the grey button.
        Choose(stars);

        void Choose(int count)
        {
            stars = count;
            waiting.Owner.SetActive(stars == 0);
            rate.Owner.SetActive(stars != 0);
            foreach (var (index, face) in faces.Index())
                face.Sprite = index < stars ? "star_on" : "star_off";
        }
    });
}
