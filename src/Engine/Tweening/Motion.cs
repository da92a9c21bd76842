namespace Vudozadude.Engine.Tweening;

/// <summary>
/// A tween of one value. <c>begin</c> runs when the motion's time comes, notes where it starts from and returns the
/// action that shows it at a progress from 0 to 1.
/// </summary>
public sealed class Motion : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private Ease _ease = Ease.OutQuad;
    private bool _isYoyo;

    public Motion(SceneObject owner, float seconds, Func<Action<float>> begin)
        : base(owner)
    {
        Duration = seconds;
        _begin = begin;
    }

    public Motion Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays forwards and backwards in turn; there and back is two loops.</summary>
    public Motion Yoyo(int loops = Forever)
    {
        _isYoyo = true;
        return this.Repeat(loops);
    }

    /// <summary>Plays again from the start, from the value it then finds, keeping its settings and completion actions.</summary>
    public void Restart()
    {
        _show = null;
        Replay();
    }

    private protected override void Show(float time, int loop)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        (_show ??= _begin())(_ease.At(_isYoyo && loop % 2 == 1 ? 1 - progress : progress));
    }
}
