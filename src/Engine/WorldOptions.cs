namespace Vudozadude.Engine;

/// <summary>What a <see cref="World"/> takes from outside. The defaults make a silent game without a window.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Vector2 ScreenSize { get; init; } = new(540, 960);
    public ResourceLibrary Resources { get; init; } = ResourceLibrary.Shipped;

    /// <summary>Without fonts, labels keep their text but are never laid out or drawn.</summary>
    public IFontSystem? Fonts { get; init; }

    public IAudioOutput? Audio { get; init; }
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Lets an exception in a component, task or tween end the step instead of being logged.</summary>
    public bool ThrowErrors { get; init; }
}
