namespace Vudozadude.Dev.Autoplay;

/// <summary>A board that has come to rest is not in order.</summary>
public sealed class BoardBreachException(string message) : Exception(message);
