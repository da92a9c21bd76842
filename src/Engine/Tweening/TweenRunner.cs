namespace Vudozadude.Engine.Tweening;

/// <summary>Advances the playing tweens, in the order in which they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    /// <summary>Makes room beforehand, so that a busy moment does not have to.</summary>
    public void SetCapacity(int tweens, int sequences) => _tweens.EnsureCapacity(tweens + sequences);

    /// <summary>Kills the tweens that an object or anything under it owns.</summary>
    public void KillAllWithin(SceneObject root) => Kill(root, static (owner, root) => owner.IsWithin(root));

    internal void KillOwnedBy(SceneObject obj) => Kill(obj, static (owner, obj) => owner == obj);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Run()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Step();
            }
            catch (Exception error) when (World.Survives(error))
            {
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }

    private void Kill(SceneObject subject, Func<SceneObject, SceneObject, bool> matches)
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsNested && matches(tween.Owner, subject))
                tween.Kill();
        }
    }
}
