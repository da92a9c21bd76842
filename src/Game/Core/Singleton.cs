namespace Vudozadude.Game.Core;

/// <summary>A component of which a scene has one: it is found on first use, or made when the scene has none.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            if (Sole<T>.Value is { IsDestroyed: false } cached)
                return cached;

            var instance = World.Current.Find<T>() ?? World.Current.Root.AddChild(typeof(T).FullName!).Add(new T());
            return Sole<T>.Value = instance;
        }
    }
}
