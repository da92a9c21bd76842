namespace Vudozadude.Engine.Text;

/// <summary>Where the block of lines stands between the top and bottom of its label.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
