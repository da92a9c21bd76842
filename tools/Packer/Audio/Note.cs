namespace Vudozadude.Packer.Audio;

/// <summary>A note placed in a clip. Times are in seconds; the pitch is in semitones, middle C being 60.</summary>
internal readonly record struct Note(Patch Patch, int Pitch, double Start, double Held, double Gain, double Pan);
