/*
 * Builds the templates of what floats over the board: goal sprites, score numbers, combo words and
 * ribbon banners. MatchHud hands them to UI_ThreeMatch, and their contents are put together when a
 * template is run. The banners keep their motion on an inner object, so the root's own position
 * and scale stay free for whoever places it. Ribbon supplies the shared picture with its text.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Hud;

/// <summary>The pooled sprites, numbers and banners that float over the board.</summary>
internal static class FloatingTemplates
{
    /// <summary>
    /// The six entries of ComboColors take the texts 300 to 305. A seventh would run into 306, the
    /// shuffling text.
    /// </summary>
    private const int FirstComboText = 300;
    private const int ShufflingText = 306;
    private const int BonusTimeText = 307;
    private const int MoveWarningText = 310;

    /// <summary>For each combo word, from the mildest: the colour at the foot of its letters, and its outline.</summary>
    private static readonly (int Foot, int Edge)[] ComboColors =
    [
        (0x8FE85A, 0x1F7A2A), (0x6FD2FF, 0x14599E), (0xD59BFF, 0x5E22A8),
        (0xFF8FBA, 0xA01E55), (0xFFA53C, 0xA83E00), (0xFFD92E, 0xB0182F),
    ];

    /// <summary>The default, then red to orange.</summary>
    private static readonly (int Fill, int Edge)[] NumberColors =
    [
        (0xFFFFFF, 0x5B3320), (0xFFE3E6, 0xB5142C), (0xFFF7C2, 0xB06F00), (0xE6FFD9, 0x1F7A2A),
        (0xDFF4FF, 0x14599E), (0xF3E2FF, 0x6524AE), (0xFFEBD2, 0xBF4E00),
    ];

    /// <summary>
    /// The order matters: index 0 is the default, so a colour counted from 1 is its own index.
    /// </summary>
    public static List<UI_ThreeMatch.ScoreTextSettting> ScoreColors() =>
        [.. NumberColors.Select(color => new UI_ThreeMatch.ScoreTextSettting(Color.Hex(color.Fill), Color.Hex(color.Edge)))];

    /// <summary>
    /// The image has no sprite yet; whoever spawns it has to set one.
    /// </summary>
    public static Template GoalSprite() => new("Goal sprite", sprite => sprite.Add(new Image()));

    public static Template Score() => new("Score", number => number.Add(Lettering.Number(27).ToLabel(Vector2.Zero)));

    public static Template Combo() => new("Combo", banner =>
    {
        var body = banner.AddChild("Body");
        body.Add(Sparkles.Burst(count: 22, size: 44, reach: 300, playOnEnable: true));
        // All the words are built at once and hidden, in the order of ComboColors, so that
        // ComboText can pick one by index.
        banner.Add(new ComboText { text_ArchedText = [.. ComboColors.Select(Word)] });
        // The body springs from 0.2 to full size in 0.3 seconds, then creeps to 1.08 while it
        // rises from -20 to 30.
        banner.Add(new Animator(new AnimationClip("Pop")
            .Scale(body, Curve.From(0.2f).To(0.3f, 1, Ease.OutBack).To(1.3f, 1.08f))
            .Y(body, Curve.From(-20).To(1.3f, 30, Ease.OutQuad))));

        ArchedText Word((int Foot, int Edge) color, int index)
        {
            var style = Lettering.Heading(84) with { BottomTint = Color.Hex(color.Foot), Edge = Color.Hex(color.Edge) };
            return body.Text(FirstComboText + index, style, 0, 0, 540).Owner.Hidden().Add(new ArchedText());
        }
    });

    public static Template Shuffling() => FadingRibbon("Shuffling", ShufflingText);

    public static Template BonusTime() => FadingRibbon("Bonus time", BonusTimeText);

    /// <summary>It comes while the board is still moving, so it sweeps through quickly and clear of the middle.</summary>
    public static Template MoveWarning() => new("Move warning", banner =>
    {
        var ribbon = Ribbon(banner, MoveWarningText, y: 150).Sprite.Owner;
        ribbon.Scale = 0.85f;
        // Times count from the start of the clip: the ribbon arrives at 0.45, rests until 1.35,
        // which is 0.9 seconds, and is gone to the left by 1.65.
        banner.Add(new Animator(new AnimationClip("Sweep")
            .X(ribbon, Curve.From(700).To(0.45f, 0, Ease.OutBack).Hold(1.35f).To(1.65f, -700, Ease.InBack))));
        banner.Add(new AnimatorRestore());
    });

    /// <summary>The wide ribbon with a text on it.</summary>
    public static (Image Sprite, Label Text) Ribbon(SceneObject parent, int textIndex, float y = 0)
    {
        // The text hangs on the ribbon's own object, so moving or scaling that object carries
        // both.
        var ribbon = parent.Picture("ui_banner", 0, y, 620, 140);
        var style = Lettering.Heading(56, Hue.Purple) with { BottomTint = Ink.Lemon };
        return (ribbon, ribbon.Owner.Text(textIndex, style, 0, 14, 420));
    }

    private static Template FadingRibbon(string name, int textIndex) => new(name, banner =>
    {
        var (ribbon, text) = Ribbon(banner, textIndex);
        banner.Add(new AniText { Sprite = ribbon, Text = text });
        // The clip only scales the ribbon up. Image and label go separately to AniText.
        banner.Add(new Animator(new AnimationClip("Pop").Scale(ribbon.Owner, Curve.From(0.3f).To(0.3f, 1, Ease.OutBack))));
    });
}
