using Vudozadude.Engine.Maths;

namespace Vudozadude.Engine.Drawing;

/// <summary>
/// A run of quads that share a texture (none for plain colour), a blend and a clip rectangle in pixels. Neighbouring
/// batches with the same non-zero <see cref="Layer"/> are drawn to a transparent surface, which is then laid on the screen.
/// </summary>
public readonly record struct DrawBatch(Texture? Texture, Blend Blend, Rect Clip, int Layer, int FirstQuad, int QuadCount);
