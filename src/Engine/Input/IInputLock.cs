namespace Vudozadude.Engine.Input;

/// <summary>A component that can make the hit areas under it ignore presses and clicks. They still cover what is behind them.</summary>
public interface IInputLock
{
    bool IsInputLocked { get; }
}
