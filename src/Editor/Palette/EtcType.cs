namespace Vudozadude.Editor.Palette;

/// <summary>The marks that a cell can carry besides its panels and its piece.</summary>
public enum EtcType
{
    Focus,
}
