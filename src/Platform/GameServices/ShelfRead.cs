namespace Vudozadude.Platform.GameServices;

/// <summary>What reading a name on a <see cref="FileShelf"/> found.</summary>
/// <param name="Bytes">The file's content when it was read, else none.</param>
internal readonly record struct ShelfRead(ShelfRead.Outcome Found, byte[] Bytes)
{
    public enum Outcome
    {
        /// <summary>Nothing bears the name.</summary>
        Missing,

        Read,

        /// <summary>
        /// Something that the game never writes bears the name: an empty file, a pipe, a device or a file far larger
        /// than any it writes. It is left unread, and may be set aside or replaced.
        /// </summary>
        Unusable,

        /// <summary>The file cannot be read now, or a folder or a link to nothing bears the name. It must not be replaced.</summary>
        Failed,
    }

    public static ShelfRead Missing => new(Outcome.Missing, []);

    public static ShelfRead Unusable => new(Outcome.Unusable, []);

    public static ShelfRead Failed => new(Outcome.Failed, []);
}
