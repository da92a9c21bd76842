namespace Vudozadude.Game.Core;

/// <summary>Lets a pooled object give itself back.</summary>
public class BaseRestore : Component
{
    private FrameTask? _pendingRestore;

    public void Restore() => ObjectPool.Instance.Restore(Owner);

    /// <summary>Gives the object back after a time, in place of any return that was pending.</summary>
    public void SetRestoreTime(float seconds)
    {
        _pendingRestore?.Stop();
        _pendingRestore = Delay(seconds, Restore);
    }
}
