namespace Vudozadude.Platform.GameServices;

/// <summary>The steps at which the local game service can be made to fail.</summary>
[Flags]
public enum GameServiceFaults
{
    None = 0,
    SignIn = 1,
    Report = 2,
    Open = 4,
    Read = 8,
    Commit = 16,
}
