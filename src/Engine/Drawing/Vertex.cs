using Vudozadude.Engine.Maths;

namespace Vudozadude.Engine.Drawing;

/// <summary>A corner of a triangle: its place in pixels from the top left of the screen, texture coordinate and tint.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
