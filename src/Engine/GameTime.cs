namespace Vudozadude.Engine;

/// <summary>Game time, which only ever advances in equal steps.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;

    /// <summary>The seconds that one step stands for.</summary>
    public const float Delta = 1f / StepsPerSecond;

    public static long Frame => World.Current.Frame;

    /// <summary>Seconds since the game began.</summary>
    public static double Now => (double)Frame / StepsPerSecond;

    /// <summary>The steps that it takes for a time to pass; the margin keeps 0.1 s at six steps despite rounding.</summary>
    public static int StepsIn(float seconds) => (int)MathF.Ceiling(seconds * StepsPerSecond - 0.001f);
}
