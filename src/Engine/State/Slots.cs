/*
 * Keeps one box per slot number; numbers are shared by the whole process, while each instance
 * fills its own boxes on first use.
 */
using System.Runtime.CompilerServices;

namespace Vudozadude.Engine.State;

/// <summary>The values that one game or one scene holds for the locals.</summary>
internal sealed class Slots
{
    private static int _reserved;
    private object?[] _boxes = [];

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;

    public ref T At<T>(int slot, Func<T>? create)
    {
        if (slot >= _boxes.Length || _boxes[slot] is null)
            Fill(slot, new StrongBox<T>(create is null ? default! : create()));

        // The reference points into the box, not the array, so it outlives a resize. The cast is
        // unchecked: a slot must keep one T.
        return ref Unsafe.As<StrongBox<T>>(_boxes[slot]!).Value!;
    }

    private void Fill(int slot, object box)
    {
        if (slot >= _boxes.Length)
            Array.Resize(ref _boxes, 2 * (slot + 1));

        _boxes[slot] = box;
    }
}
