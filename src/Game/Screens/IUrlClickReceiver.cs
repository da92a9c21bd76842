namespace Vudozadude.Game.Screens;

/// <summary>A component that a <see cref="LableUrlClick"/> can hand a clicked link to.</summary>
public interface IUrlClickReceiver
{
    void OnUrlClick(string link);
}
