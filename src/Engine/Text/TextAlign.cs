namespace Vudozadude.Engine.Text;

/// <summary>Where each line stands between the sides of its label.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
