namespace Vudozadude.Engine.State;

/// <summary>Backs a static member with a value that each game has for itself and keeps across scene loads.</summary>
public sealed class GameLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = Slots.Reserve();

    public ref T Value => ref World.Current.GameState.At(_slot, create);
}
