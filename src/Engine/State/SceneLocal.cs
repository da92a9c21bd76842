namespace Vudozadude.Engine.State;

/// <summary>Backs a static member with a value that each game has for itself and that a scene load resets.</summary>
public sealed class SceneLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = Slots.Reserve();

    public ref T Value => ref World.Current.SceneState.At(_slot, create);
}
