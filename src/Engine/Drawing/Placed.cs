namespace Vudozadude.Engine.Drawing;

/// <summary>A drawable as the current picture has it. Sorting puts these in order from back to front.</summary>
internal readonly record struct Placed(Drawable Drawable, Placed.Context Where, int Depth, int Order) : IComparable<Placed>
{
    public int CompareTo(Placed other)
    {
        var result = Where.Group.CompareTo(other.Where.Group);
        if (result == 0)
            result = other.Drawable.IsBackdrop.CompareTo(Drawable.IsBackdrop);
        if (result == 0)
            result = Depth.CompareTo(other.Depth);
        if (result == 0)
            result = other.Where.Z.CompareTo(Where.Z);

        return result != 0 ? result : Order.CompareTo(other.Order);
    }

    /// <summary>What an object inherits from those above it. The group is the camera and panel that it belongs to.</summary>
    internal record struct Context(
        Matrix3x2 ToWorld, float Z, float Alpha, Rect Clip, (int Layer, int SortingOrder, int Depth, int Panel) Group);
}
