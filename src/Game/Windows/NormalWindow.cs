namespace Vudozadude.Game.Windows;

/// <summary>A window that does nothing but close.</summary>
public sealed class NormalWindow : BackBaseWindow
{
    public override void OnInit()
    {
    }

    public void ExitClick() => Close();

    public override void BackButtonClick() => Close();
}
