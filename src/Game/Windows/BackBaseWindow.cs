namespace Vudozadude.Game.Windows;

/// <summary>A window that goes on the back stack: it is drawn over the dim background and answers the back key.</summary>
public abstract class BackBaseWindow : BaseWindow
{
    public abstract void BackButtonClick();
}
