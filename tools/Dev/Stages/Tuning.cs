namespace Vudozadude.Dev.Stages;

/// <summary>The numbers that make one stage as hard as it should be.</summary>
/// <param name="Deal">How many of the recipes dealt to a composed stage were passed over because they could not be tuned.</param>
/// <param name="Level">Where every range of the design stands: 0 is its first number, <see cref="MaxLevel"/> its second.</param>
public sealed record Tuning(int Deal, int Colours, int Level, int Moves, int Star1, int Star2, int Star3)
{
    public const int MaxLevel = 10;

    /// <summary>Where tuning starts.</summary>
    public static Tuning Middling { get; } = new(0, 5, 4, 30, 2_000, 8_000, 16_000);
}
