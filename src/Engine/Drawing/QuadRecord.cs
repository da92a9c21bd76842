using System.Runtime.InteropServices;

namespace Vudozadude.Engine.Drawing;

/// <summary>
/// Where a draw list keeps the quads that a drawable added last time, so that it can add them again while everything
/// that decided them stays the same. The list keeps those outside the clip too, since the next clip may show them, and
/// culls and batches them afresh. The drawable holds only their place, so that one that is first drawn late allocates
/// nothing.
/// </summary>
public sealed class QuadRecord
{
    private DrawList? _list;
    private int _generation;
    private int _start;
    private int _count;

    /// <summary>Adds again the recorded quads, if the list still has them.</summary>
    public bool Repeat(DrawList list)
    {
        if (_list != list || _generation != list.RecordGeneration)
            return false;

        list.AddRecordedAgain(_start, _count);
        return true;
    }

    /// <summary>Starts a new recording, in place of the last one.</summary>
    public void Start(DrawList list) => (_list, _generation, _start, _count) = (list, list.RecordGeneration, list.RecordedCount, 0);

    /// <summary>Adds a quad to the list and to the recording.</summary>
    public void Add(Texture? texture, Blend blend, in Quad quad)
    {
        _list!.AddRecorded(texture, blend, quad);
        _count++;
    }

    /// <summary>Makes sure that the recording is not repeated.</summary>
    public void Forget() => _list = null;

    /// <summary>Whether two keys are the same bit for bit, since a zero of the other sign could give other vertices.</summary>
    public static bool IsSameKey<T>(in T a, in T b)
        where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));
}
