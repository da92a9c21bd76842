using System.Runtime.InteropServices;

namespace Vudozadude.Engine.Drawing;

/// <summary>Finds the active drawables of a scene in order from back to front, for drawing and for the pointer.</summary>
internal sealed class SceneView
{
    private const int MovesPerDrawable = 8;

    private readonly List<Placed> _placed = [];
    private readonly Dictionary<int, Matrix3x2> _toScreen = [];
    private int _order;
    private int _fontGeneration;

    public List<Camera> Cameras { get; } = [];

    public Camera? CameraOf(int layer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Layer == layer)
                return camera;
        }

        return null;
    }

    public Matrix3x2 ToScreen(in Placed.Context where) => where.ToWorld * _toScreen.GetValueOrDefault(where.Group.Layer);

    /// <summary>Refills a list with the hit areas, or with everything else.</summary>
    public void Collect(World world, List<Placed> found, bool hitAreas)
    {
        found.Clear();
        _order = 0;
        _toScreen.Clear();
        foreach (var camera in Cameras)
            _toScreen[camera.Layer] = camera.ToScreen;

        var screen = new Placed.Context(Matrix3x2.Identity, 0, 1, Rect.Between(Vector2.Zero, world.Screen.Size), default);
        Visit(world.Root, screen, found, hitAreas);
        Visit(world.KeptRoot, screen, found, hitAreas);
        Sort(CollectionsMarshal.AsSpan(found));
    }

    /// <summary>
    /// The scene gives the drawables nearly in order, so each that is out of place is moved back to where it belongs, until
    /// that has cost more than a full sort would. Since no two are equal, either way gives the same order.
    /// </summary>
    private static void Sort(Span<Placed> found)
    {
        var budget = found.Length * MovesPerDrawable;
        for (var i = 1; i < found.Length; i++)
        {
            if (found[i - 1].CompareTo(found[i]) <= 0)
                continue;

            var end = i - 1;
            while (end > 0 && found[end - 1].CompareTo(found[i]) > 0)
                end--;

            budget -= i - end;
            if (budget < 0)
            {
                found.Sort();
                return;
            }

            var moved = found[i];
            found[end..i].CopyTo(found[(end + 1)..]);
            found[end] = moved;
        }
    }

    public void Draw(World world, DrawList list)
    {
        // Quads kept from before the glyph atlas started afresh are never added again, yet they would hold on to the pages
        // that the atlas has let go of for as long as the list keeps them, which a quiet screen does for good.
        if (world.Fonts?.Generation is { } generation && generation != _fontGeneration)
        {
            list.ForgetRecorded();
            _fontGeneration = generation;
        }

        list.Reset(world.Screen.Size);
        Collect(world, _placed, hitAreas: false);
        var rest = CollectionsMarshal.AsSpan(_placed);
        while (!rest.IsEmpty)
        {
            var count = 1;
            while (count < rest.Length && rest[count].Where.Group == rest[0].Where.Group)
                count++;

            DrawGroup(list, rest[..count]);
            rest = rest[count..];
        }
    }

    /// <summary>Only what lies between the backdrops and the nearest mask needs a layer for masks to erase.</summary>
    private void DrawGroup(DrawList list, Span<Placed> group)
    {
        var first = 0;
        while (first < group.Length && group[first].Drawable.IsBackdrop)
            first++;

        var last = group.Length - 1;
        while (last >= first && group[last].Drawable is not Mask)
            last--;

        var worldToScreen = _toScreen.GetValueOrDefault(group[0].Where.Group.Layer);
        for (var i = 0; i < group.Length; i++)
        {
            if (i == first && i <= last)
                list.BeginLayer();

            ref readonly var placed = ref group[i];
            var where = placed.Where;
            list.Clip = where.Clip;
            placed.Drawable.WorldToScreen = worldToScreen;
            placed.Drawable.Draw(list, where.ToWorld * worldToScreen, where.Alpha);
            if (i == last)
                list.EndLayer();
        }
    }

    private void Visit(SceneObject obj, Placed.Context where, List<Placed> found, bool hitAreas)
    {
        where.ToWorld = obj.LocalMatrix * where.ToWorld;
        where.Z += obj.LocalPosition.Z;
        where.Alpha *= obj.Opacity;
        if (where.Alpha <= 0 && !hitAreas)
            return;

        if (obj.Layer is { } layer)
            where.Group = where.Group with { Layer = layer };

        if (obj.Panel is { } panel)
        {
            where.Group = (where.Group.Layer, panel.UseSortingOrder ? panel.SortingOrder : 0, panel.Depth, ++_order);
            if (panel.ClipSize is { } size)
                where.Clip = where.Clip.Intersect(Rect.Around(Vector2.Zero, size).Transformed(ToScreen(where)));
        }

        if (obj.Drawables is { } drawables)
        {
            foreach (var drawable in drawables)
            {
                if (drawable.IsRunning && drawable.IsHitArea == hitAreas)
                    found.Add(new Placed(drawable, where, drawable.Depth, ++_order));
            }
        }

        foreach (var child in obj.ChildList)
        {
            if (child.IsActive)
                Visit(child, where, found, hitAreas);
        }
    }
}
