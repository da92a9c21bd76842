namespace Vudozadude.Engine.Tweening;

/// <summary>Advances the playing tweens, in the order in which they were made or last restarted.</summary>
public sealed class TweenRunner
{
    /// <summary>A restarted tween is listed again at the end; its earlier entry is skipped and dropped.</summary>
    private readonly List<(Tween Tween, int Restarts)> _tweens = [];

    public int Count => _tweens.Count;

    /// <summary>Makes room beforehand, so that a busy moment does not have to.</summary>
    public void SetCapacity(int tweens, int sequences) => _tweens.EnsureCapacity(tweens + sequences);

    /// <summary>Kills the tweens that an object or anything under it owns.</summary>
    public void KillAllWithin(SceneObject root) => Kill(root, static (owner, root) => owner.IsWithin(root));

    internal void KillOwnedBy(SceneObject obj) => Kill(obj, static (owner, obj) => owner == obj);

    internal void Add(Tween tween) => _tweens.Add((tween, tween.Restarts));

    /// <param name="alone">When set, only the tweens of objects on it or under it advance.</param>
    internal void Run(SceneObject? alone = null)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i].Tween;
            try
            {
                if (IsCurrent(_tweens[i]) && (alone is null || tween.Owner.IsWithin(alone)))
                    tween.Step();
            }
            catch (Exception error) when (World.Survives(error))
            {
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static entry => !IsCurrent(entry) || !entry.Tween.IsAlive);
    }

    private static bool IsCurrent((Tween Tween, int Restarts) entry) => !entry.Tween.IsNested && entry.Restarts == entry.Tween.Restarts;

    private void Kill(SceneObject subject, Func<SceneObject, SceneObject, bool> matches)
    {
        foreach (var (tween, _) in _tweens)
        {
            if (!tween.IsNested && matches(tween.Owner, subject))
                tween.Kill();
        }
    }
}
