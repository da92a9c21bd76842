namespace Vudozadude.Engine.Audio;

/// <summary>A packed sound, by name and length. Only an <see cref="IAudioOutput"/> ever reads its samples.</summary>
public sealed record AudioClip(string Name, float Seconds);
