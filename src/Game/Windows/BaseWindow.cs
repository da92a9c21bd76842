namespace Vudozadude.Game.Windows;

/// <summary>A pop-up. It is made once and then reused, so <see cref="OnInit"/> must reset all that it shows.</summary>
public abstract partial class BaseWindow : Component, IInputLock
{
    /// <summary>Runs once, the next time the window is shown.</summary>
    public Action? OpenCall;

    /// <summary>Runs once, the next time the window is hidden.</summary>
    public Action? CloseCall;

    /// <summary>The depth that the manager has already added to the window's panels.</summary>
    public int Depth { get; set; }

    /// <summary>The close animation is running. The window takes no more presses or back keys, so nothing is paid twice.</summary>
    public bool IsClosing { get; private set; }

    bool IInputLock.IsInputLocked => IsClosing;

    /// <summary>Fills the window each time it is opened.</summary>
    public abstract void OnInit();

    /// <summary>Closes the window, through its close animation when it has one.</summary>
    public void Close()
    {
        if (!Owner.IsActive || Owner.Find<IAniWindow>() is not { } animation)
        {
            WindowManager.Instance.Close(this);
            return;
        }

        IsClosing = true;
        animation.EndAniCall += () => WindowManager.Instance.Close(this);
        animation.CloseAni();
    }

    protected override void OnEnable() => OneShot.Run(ref OpenCall);

    protected override void OnDisable()
    {
        IsClosing = false;
        OneShot.Run(ref CloseCall);
    }
}
