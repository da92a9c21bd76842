namespace Vudozadude.Engine.Drawing;

/// <summary>An image on the board, where a hundred of a sprite's units make one unit of the world.</summary>
public sealed class SpriteRenderer : Image
{
    protected override float SpriteUnit => 0.01f;
}
