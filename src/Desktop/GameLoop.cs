using System.Diagnostics;
using System.Runtime.InteropServices;
using Vudozadude.Desktop.Audio;
using Vudozadude.Desktop.Video;
using Vudozadude.Game.Core;
using static SDL.SDL3;

namespace Vudozadude.Desktop;

/// <summary>Runs a game in a window, in real time, until either of them is asked to end.</summary>
internal sealed class GameLoop(World world, GameWindow window, Speakers? speakers)
{
    private readonly EventPump _events = new(window, world);
    private readonly FrameClock _clock = new();
    private readonly PictureRate _rate = new();
    private readonly ScreenFrameTimes _times = new(world);
    private bool _hasStartedUp;
    private readonly DrawList _picture = new();
    private long _lastTime = Stopwatch.GetTimestamp();

    /// <summary>When the last picture was worked out; none after the window has been minimised.</summary>
    private long? _lastPicture;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseProperly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseProperly);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseProperly);
        while (!world.IsQuitRequested)
        {
            if (_events.Pump())
                _rate.Notice();

            if (window.IsMinimised)
                PauseWhileMinimised();
            else
                RunFrame();
        }

        Log.Info(_times.ToString());
    }

    private static void CloseProperly(PosixSignalContext signal)
    {
        signal.Cancel = true;
        EventPump.PostQuit();
    }

    private void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        var steps = _clock.Advance(Stopwatch.GetElapsedTime(_lastTime, start).TotalSeconds);
        _lastTime = start;
        var changes = world.Changes;
        for (var step = 0; step < steps && !world.IsQuitRequested; step++)
        {
            world.Screen.Size = window.Viewport.Game.Size;
            world.Step();
            window.Follow(world.Screen);
        }

        // Something came or went: a still screen's next picture would otherwise show it a step late, or, after a long
        // step such as a scene's loading, several.
        if (world.Changes != changes)
            _rate.Notice();

        if (steps > 0 && _rate.IsDue())
        {
            world.Draw(_picture);
            _rate.Shown(window.Present(_picture));
            var shown = Stopwatch.GetTimestamp();
            _times.Add(Stopwatch.GetElapsedTime(start, shown), _lastPicture is { } last ? Stopwatch.GetElapsedTime(last, shown) : null);
            _lastPicture = shown;
            NoteTheStartUp();
        }
        else if (steps > 0)
        {
            _times.Skip();
        }

        var spare = _clock.SecondsToNextStep - Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (spare > 0 && (steps == 0 || !window.WaitsForDisplay))
            SDL_DelayNS((ulong)(spare * SDL_NS_PER_SECOND));
    }

    /// <summary>Logs how long it took from the program's start to the first picture of the screen after the title.</summary>
    private void NoteTheStartUp()
    {
        if (_hasStartedUp || Sole<GameManager>.Value is not { IsStartedUp: true })
            return;

        _hasStartedUp = true;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info(FormattableString.Invariant($"Started up {sinceStart.TotalSeconds:0.00} s after the program began."));
    }

    private void PauseWhileMinimised()
    {
        world.SetPaused(true);
        speakers?.SetPaused(true);
        while (window.IsMinimised && !world.IsQuitRequested)
        {
            EventPump.WaitForEvent();
            _events.Pump();
        }

        // Closing a minimised window is not a return to the game, which might start an ad.
        if (world.IsQuitRequested)
            return;

        speakers?.SetPaused(false);
        world.SetPaused(false);
        _lastTime = Stopwatch.GetTimestamp();
        _lastPicture = null;
    }
}
