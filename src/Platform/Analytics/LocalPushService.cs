using Vudozadude.Platform.Devices;

namespace Vudozadude.Platform.Analytics;

/// <summary>A push service with no server behind it: it hands out a token, and only the program itself can send to it.</summary>
public sealed class LocalPushService(AnalyticsSettings settings, Installation installation, Action<Action> post) : IPushService
{
    private Action<string>? _messageReceived;

    public void Subscribe(Action<string> tokenReceived, Action<string> messageReceived)
    {
        if (settings.Fail)
            return;

        _messageReceived = messageReceived;
        post(() => tokenReceived($"local:{installation.Id}"));
    }

    public void Send(string sender) => post(() => _messageReceived?.Invoke(sender));
}
