namespace Vudozadude.Game.Core;

/// <summary>Gives its object back a fixed time after it was taken.</summary>
public class EffectRestore : BaseRestore
{
    public float RestoreTime = 1;

    protected override void OnEnable() => SetRestoreTime(RestoreTime);
}
