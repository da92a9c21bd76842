namespace Vudozadude.Engine.State;

/// <summary>The current scene's single instance of a type.</summary>
public static class Sole<T>
    where T : class
{
    private static readonly SceneLocal<T?> Local = new();

    /// <summary>The instance, or null in a scene that has none.</summary>
    public static ref T? Value => ref Local.Value;

    public static T Required => Value ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
