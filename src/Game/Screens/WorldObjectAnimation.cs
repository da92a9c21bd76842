namespace Vudozadude.Game.Screens;

/// <summary>A decoration's movement, which plays once or in a loop.</summary>
public abstract class WorldObjectAnimation : Component
{
    /// <summary>Keeps <see cref="SetLoop"/> from changing <see cref="IsLoop"/>.</summary>
    public bool IsCantLoop;
    public bool IsLoop;

    protected bool m_IsPlay;

    public abstract bool IsPlay { get; }

    /// <summary>Starts the movement, unless it is playing.</summary>
    public abstract void Actor();

    public void SetLoop(bool isLoop)
    {
        if (!IsCantLoop)
            IsLoop = isLoop;
    }

    public bool Active() => Enabled;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;
}
