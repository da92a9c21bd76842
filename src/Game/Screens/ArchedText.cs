namespace Vudozadude.Game.Screens;

/// <summary>Bends the label on its object along a curve. The bend is made as the label is drawn, so it follows every change.</summary>
public sealed class ArchedText : Component
{
    private const float TangentStep = 0.0001f;

    /// <summary>The height of the baseline from the text's left end (0) to its right end (1).</summary>
    public Curve vertexCurve = Curve.From(0).To(0.5f, 0.25f, Ease.OutQuad).To(1, 0, Ease.InQuad);

    public float curveScale = 100;

    public Label Label => Owner.Get<Label>();

    public void UpdateCurveMesh() => Label.GlyphTransform = Bend;

    protected override void OnEnable() => UpdateCurveMesh();

    protected override void OnDisable() => Label.GlyphTransform = null;

    private Matrix3x2 Bend(Vector2 midBaseline, Rect bounds)
    {
        if (bounds.Width <= 0)
            return Matrix3x2.Identity;

        var x = (midBaseline.X - bounds.X) / bounds.Width;
        var height = vertexCurve.At(x) * curveScale;
        var rise = vertexCurve.At(x + TangentStep) * curveScale - height;
        return Matrix3x2.CreateRotation(MathF.Atan2(rise, TangentStep * bounds.Width), midBaseline)
            * Matrix3x2.CreateTranslation(0, height);
    }
}
