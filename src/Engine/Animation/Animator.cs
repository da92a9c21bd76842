namespace Vudozadude.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time. The first clip is the default; named flags can switch to others. Being disabled
/// stops it and clears the flags.
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private readonly List<(string Flag, bool Value, string Clip)> _switches = [];
    private readonly HashSet<string> _flags = [];
    private float _eventsFiredUntil;
    private int _playCount;

    public bool PlayOnEnable { get; init; } = true;
    public AnimationClip Current { get; private set; } = clips[0];
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Has a clip played whenever a flag changes to a value.</summary>
    public Animator When(string flag, bool value, string clip)
    {
        _switches.Add((flag, value, clip));
        return this;
    }

    public bool GetBool(string flag) => _flags.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        var hasChanged = value ? _flags.Add(flag) : _flags.Remove(flag);
        if (hasChanged && _switches.Find(s => s.Flag == flag && s.Value == value).Clip is { } clip)
            Play(clip);
    }

    /// <summary>Starts the named clip, or the default one, at a time within it.</summary>
    public void Play(string? name = null, float time = 0)
    {
        Current = name is null ? clips[0] : Named(name);
        Time = time;
        IsPlaying = true;
        _eventsFiredUntil = float.BitDecrement(time);
        _playCount++;
        Current.Show(time);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        _flags.Clear();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var (clip, play, from) = (Current, _playCount, _eventsFiredUntil);
        _eventsFiredUntil = Time = Math.Min(Time + GameTime.Delta, clip.Length);
        clip.Show(Time);
        foreach (var (time, action) in clip.Events)
        {
            if (time > from && time <= Time)
                action();

            // An event may stop the animator or start another clip.
            if (!IsPlaying || play != _playCount)
                return;
        }

        if (Time < clip.Length)
            return;

        if ((clip.Loop ? clip.Name : clip.Next) is { } next)
            Play(next);
        else
            Stop();
    }

    private AnimationClip Named(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        throw new ArgumentException($"{Owner} has no clip \"{name}\".", nameof(name));
    }
}
