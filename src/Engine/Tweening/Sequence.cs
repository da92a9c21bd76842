namespace Vudozadude.Engine.Tweening;

/// <summary>Tweens and calls laid out along one timeline. They live and die with the sequence.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;

    internal Sequence(SceneObject owner)
        : base(owner)
    {
    }

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        _lastStart = time;
        Duration = Math.Max(Duration, time + tween.TotalTime);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence InsertCallback(float time, Action action) => Insert(time, new Sequence(Owner).OnComplete(action));

    private protected override void Show(float time, int loop)
    {
        for (var i = 0; i < _entries.Count && IsAlive && _entries[i].Start <= time + Tolerance; i++)
            _entries[i].Tween.AdvanceTo(time - _entries[i].Start);
    }

    private protected override void Rewind()
    {
        foreach (var (_, tween) in _entries)
            tween.Revive();
    }
}
