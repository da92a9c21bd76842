using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vudozadude.Rendering.Software;

/// <summary>
/// Eight premultiplied pixels worked on at once. Each channel has 16 bits, which leaves room to multiply it by a factor
/// from 0 to 256.
/// </summary>
internal readonly struct Pixels(Vector256<ushort> redBlue, Vector256<ushort> alphaGreen)
{
    public const int Count = 8;

    private const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    public readonly Vector256<ushort> RedBlue = redBlue;
    public readonly Vector256<ushort> AlphaGreen = alphaGreen;

    [MethodImpl(Inline)]
    public static Pixels Unpack(Vector256<uint> packed) =>
        new(packed.AsUInt16() & Vector256.Create((ushort)0xFF), packed.AsUInt16() >> 8);

    /// <summary>Factors for <see cref="Times"/> from a colour that changes by <paramref name="step"/> each pixel.</summary>
    [MethodImpl(Inline)]
    public static Pixels Factors(Vector4 first, Vector4 step) => new(
        (Factor(first.X, step.X) << 16 | Factor(first.Z, step.Z)).AsUInt16(),
        (Factor(first.W, step.W) << 16 | Factor(first.Y, step.Y)).AsUInt16());

    /// <summary>Mixes two sets of pixels by weights from 0 to 255, one for each pixel.</summary>
    [MethodImpl(Inline)]
    public static Pixels Lerp(Pixels from, Pixels to, Vector256<int> weights)
    {
        var both = (weights | weights << 16).AsUInt16();
        return new Pixels(
            Round((from.RedBlue << 8) + (to.RedBlue - from.RedBlue) * both),
            Round((from.AlphaGreen << 8) + (to.AlphaGreen - from.AlphaGreen) * both));
    }

    [MethodImpl(Inline)]
    public Pixels Times(Pixels factors) => new(Round(RedBlue * factors.RedBlue), Round(AlphaGreen * factors.AlphaGreen));

    /// <summary>What remains of some pixels when these cover them.</summary>
    [MethodImpl(Inline)]
    public Pixels Cover(Pixels below)
    {
        var alpha = AlphaGreen.AsUInt32() >> 16;
        var rest = Vector256.Create(256u) - alpha - (alpha >> 7);
        var both = (rest | rest << 16).AsUInt16();
        return below.Times(new Pixels(both, both));
    }

    [MethodImpl(Inline)]
    public Vector256<uint> Over(Vector256<uint> below) =>
        Vector256.AddSaturate(Pack().AsByte(), Cover(Unpack(below)).Pack().AsByte()).AsUInt32();

    [MethodImpl(Inline)]
    public Vector256<uint> Pack() => (RedBlue | AlphaGreen << 8).AsUInt32();

    [MethodImpl(Inline)]
    private static Vector256<ushort> Round(Vector256<ushort> product) => (product + Vector256.Create((ushort)128)) >> 8;

    [MethodImpl(Inline)]
    private static Vector256<int> Factor(float first, float step)
    {
        var factors = Vector256.ConvertToInt32Native(Vector256.CreateSequence(first * 256 + 0.5f, step * 256));
        return Vector256.Min(Vector256.Max(factors, Vector256<int>.Zero), Vector256.Create(256));
    }
}
