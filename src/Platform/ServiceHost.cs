using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform;

/// <summary>What the local services need from the program they run in.</summary>
/// <param name="DataFolder">Where they keep their files; null keeps everything in memory.</param>
/// <param name="Post">Runs an action on a later frame.</param>
public sealed record ServiceHost(
    string? DataFolder,
    IPreferences Preferences,
    INetwork Network,
    Launcher Launcher,
    TimeProvider Clock,
    Action<Action> Post,
    Action<string> Log);
