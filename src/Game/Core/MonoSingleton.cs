/*
 * Gives each component type deriving from it one shared instance, reached through Instance. The
 * getter first refuses once a T has been destroyed, then, under a lock, returns the cached object
 * or lets FindOrCreate look in the scene and build one if needed. OnDestroy is what turns the
 * getter to null, so callers must be ready for that.
 */
namespace Vudozadude.Game.Core;

/// <summary>A component of which a game has one. When it has to be made, it is kept across scene loads.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static readonly GameLocal<T?> _instance = new();
    /// <summary>
    /// Once true, it stays true as far as this class goes: nothing here sets it back, and Instance
    /// checks it before the cache.
    /// </summary>
    private static readonly GameLocal<bool> applicationIsQuitting = new();
    private static readonly Lock _lock = new();

    /// <summary>The instance, or null once it has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Util.Debug.LogWarning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                // Searching the scene happens only while the cache is empty; the lock keeps two
                // threads from both finding it empty and each making an object.
                var instance = _instance.Value ?? FindOrCreate();
                return _instance.Value = instance;
            }
        }
    }

    /// <summary>
    /// Runs for any destroyed T, not only on quitting. A subclass that overrides it must call the
    /// base, or Instance goes on returning the destroyed object.
    /// </summary>
    protected override void OnDestroy() => applicationIsQuitting.Value = true;

    private static T FindOrCreate()
    {
        switch (World.Current.FindAll<T>().ToList())
        {
            case []:
                var owner = World.Current.Root.AddChild("(singleton) " + typeof(T).Name);
                owner.KeepAcrossScenes();
                Util.Debug.Log(
                    $"[Singleton] An instance of {typeof(T).Name} is needed in the scene, "
                    + $"so '{owner}' was created with DontDestroyOnLoad.");
                return owner.Add(new T());
            case [var only]:
                Util.Debug.Log("[Singleton] Using instance already created: " + only.Owner.Name);
                return only;
            case var several:
                Util.Debug.LogError(
                    "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it.");
                return several[0];
        }
    }
}
