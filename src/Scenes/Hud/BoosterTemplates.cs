using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Hud;

/// <summary>
/// What each booster does over its cell before it strikes. A template's first picture is the booster, and that picture's
/// position is how far from the cell the whole scene is put.
/// </summary>
internal static class BoosterTemplates
{
    private const float Seconds = 0.7f;

    private static readonly Curve PopIn = Curve.From(0).To(0.18f, 1, Ease.OutBack);

    public static Template Hammer() => Scene("Hammer", "booster_1", new Vector2(100, 30), Ink.Lemon, (hammer, _, clip) =>
    {
        // It swings about the end of its handle.
        hammer.Pivot = new Vector2(0.82f, 0.17f);
        clip.Scale(hammer.Owner, PopIn)
            .Rotation(hammer.Owner, Curve.From(10).To(0.48f, -32, Ease.OutQuad).To(0.64f, 48, Ease.InCubic).To(Seconds, 42));
    });

    public static Template Bomb() => Scene("Bomb", "booster_2", Vector2.Zero, Color.Hex(0xFF8A24), (bomb, cell, clip) =>
    {
        var aim = cell.AddChild("Aim");
        foreach (var degrees in (float[])[0, 90])
        {
            var beam = aim.Picture("fx_glow", 0, 0, 1800, 110);
            (beam.Color, beam.Blend, beam.Owner.LocalRotation) = (Color.Hex(0xFFB050, 0.9f), Blend.Additive, degrees);
        }

        clip.Y(bomb.Owner, Curve.From(190).To(0.36f, 0, Ease.OutBounce))
            .Scale(bomb.Owner, Curve.From(0.4f).To(0.15f, 0.75f).Hold(0.36f).To(0.46f, 0.9f).To(0.54f, 0.78f).To(Seconds, 1.15f))
            .Scale(aim, Curve.From(0).Hold(0.36f).To(Seconds, 0.5f, Ease.InQuad));
    });

    public static Template Lightning() => Scene("Lightning", "booster_3", new Vector2(0, 130), Color.Hex(0x7FD4FF), (orb, cell, clip) =>
    {
        var bolt = cell.Picture("fx_lightning_1", 0, 60, 130, 64).Owner;
        bolt.LocalRotation = 90;
        bolt.Add(new SpriteAnimation { Frames = Sprite.Series(4, n => $"fx_lightning_{n}") });
        clip.Scale(orb.Owner, Curve.From(0).To(0.18f, 0.85f, Ease.OutBack).To(Seconds, 1))
            .Rotation(orb.Owner, Curve.From(0).Hold(0.2f).To(0.3f, 9).To(0.38f, -9).To(0.46f, 9).To(0.54f, -9).To(0.6f, 0))
            .Opacity(bolt, Curve.From(0).Hold(0.4f).To(0.46f, 1));
    }, playsWhenShown: true);

    /// <summary>The booster, and a ring of light that closes on the cell. <paramref name="act"/> adds the booster's own motion.</summary>
    private static Template Scene(
        string name, string sprite, Vector2 offset, Color light, Action<Image, SceneObject, AnimationClip> act,
        bool playsWhenShown = false) =>
        new(name, scene =>
        {
            var booster = scene.Icon(sprite, offset.X, offset.Y, 150);
            var cell = scene.AddChild("Cell", -offset.X, -offset.Y, z: 1);
            cell.Light("fx_glow", light.WithAlpha(0.6f), 150);
            var ring = cell.Light("fx_ring", light, 90).Owner;
            var clip = new AnimationClip(name)
                .Opacity(cell, Curve.From(0).To(0.2f, 1))
                .Scale(ring, Curve.From(2.4f).To(Seconds, 0.9f, Ease.OutQuad));
            act(booster, cell, clip);
            scene.Add(new Animator(clip) { PlayOnEnable = playsWhenShown });
        });
}
