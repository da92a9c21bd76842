namespace Vudozadude.Platform.Analytics;

/// <summary>The lines that would accompany a crash report.</summary>
public interface ICrashLog
{
    void Log(string message);
}
