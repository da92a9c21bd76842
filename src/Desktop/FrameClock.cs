namespace Vudozadude.Desktop;

/// <summary>Turns real time into whole steps of the game.</summary>
public sealed class FrameClock
{
    public const double StepSeconds = GameTime.Delta;

    /// <summary>A machine that falls further behind than this slows the game down, rather than never catching up.</summary>
    public const int MostStepsPerPicture = 5;

    /// <summary>
    /// A step may run this much early or late. Without it, the jitter of a 60 Hz display would give some pictures two
    /// steps and others none.
    /// </summary>
    private const double Leeway = 0.25;

    private double _owedSteps;

    /// <summary>The time from the last <see cref="Advance"/> until the next step is due.</summary>
    public double SecondsToNextStep => (1 - _owedSteps) * StepSeconds;

    /// <summary>Lets time pass, and returns how many steps to run for it.</summary>
    public int Advance(double seconds)
    {
        _owedSteps = Math.Min(_owedSteps + seconds / StepSeconds, MostStepsPerPicture);
        var steps = _owedSteps < 1 - Leeway ? 0 : Math.Max(1, (int)_owedSteps);
        _owedSteps -= steps;
        return steps;
    }
}
