namespace Vudozadude.Game.Windows;

/// <summary>A close animation that is started by a flag of the animator on the same object.</summary>
public abstract class CloseAnimation(string closeFlag) : Component, IAniWindow
{
    private Action? _endAniCall;

    public event Action? EndAniCall
    {
        add => _endAniCall += value;
        remove => _endAniCall -= value;
    }

    public void CloseAni() => Owner.Find<Animator>()?.SetBool(closeFlag, true);

    // A close that was cut short must not be finished by the window's next one.
    protected override void OnDisable() => _endAniCall = null;

    protected void End(string flag)
    {
        Owner.Find<Animator>()?.SetBool(flag, false);
        OneShot.Run(ref _endAniCall);
    }
}
