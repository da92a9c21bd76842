using System.Diagnostics.CodeAnalysis;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.Tests;

/// <summary>The local services on a hand-cranked frame loop, with a scratch data folder and a screen that records.</summary>
internal sealed class ServiceBench : TimeProvider, IDisposable
{
    private readonly Queue<Action> _posted = new();

    public ServiceBench(Action<ServiceSettings>? configure = null, bool inMemory = false)
    {
        configure?.Invoke(Settings);
        var launcher = new Launcher(Opened.Add, Folder);
        Host = new ServiceHost(inMemory ? null : Folder, Preferences, Network, launcher, this, _posted.Enqueue, Warnings.Add);
        Restart();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vudozadude-").FullName;

    public ServiceSettings Settings { get; } = new();

    public IPreferences Preferences { get; } = new MemoryPreferences();

    public RecordingScreen Screen { get; } = new();

    public List<string> Warnings { get; } = [];

    public HashSet<string> Opened { get; } = [];

    public DateTime Now { get; set; } = new(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);

    public SimulatedNetwork Network { get; } = new() { IsReachable = true };

    public LocalServices Services { get; private set; }

    private ServiceHost Host { get; }

    /// <summary>Makes the services anew over the same files and preferences, as the next start of the game would.</summary>
    [MemberNotNull(nameof(Services))]
    public void Restart()
    {
        Services = new LocalServices(Settings, Host);
        Services.Ads.Presenter = Screen;
        Services.Consent.Presenter = Screen;
        Services.Store.Presenter = Screen;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public void NextFrame()
    {
        for (var due = _posted.Count; due > 0; due--)
            _posted.Dequeue()();
    }

    /// <summary>Makes a request and checks that it is answered exactly once, on the next frame.</summary>
    public T Ask<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        Assert.Empty(answers);
        NextFrame();
        return Assert.Single(answers);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
