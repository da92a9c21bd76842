namespace Vudozadude.Platform.Storage;

/// <summary>Why the values of a preferences file that reads whole cannot be used.</summary>
public enum PreferencesFault
{
    /// <summary>What the program keeps in them does not read.</summary>
    Damaged,

    /// <summary>They were written under other secrets, and are worth keeping for a program that has those.</summary>
    WrittenWithOtherSecrets,
}
