namespace Vudozadude.Platform.Analytics;

/// <summary>Delivers this installation's push token, and the messages sent to it, on later frames.</summary>
public interface IPushService
{
    /// <param name="tokenReceived">Takes the token.</param>
    /// <param name="messageReceived">Takes the sender of a message.</param>
    void Subscribe(Action<string> tokenReceived, Action<string> messageReceived);
}
