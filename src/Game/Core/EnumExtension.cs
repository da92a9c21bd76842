using System.Runtime.CompilerServices;

namespace Vudozadude.Game.Core;

/// <summary>Holds the helpers for enumerations.</summary>
public static class EnumExtension
{
    /// <summary>Bit operations on flag enumerations with 32-bit values.</summary>
    public static class EnumFlagsHelper
    {
        /// <summary>Whether any bit of <paramref name="flag"/> is set.</summary>
        public static bool IsSet<T>(T flags, T flag) where T : struct, Enum => (Bits(flags) & Bits(flag)) != 0;

        public static T Set<T>(T flags, T flag) where T : struct, Enum => Unsafe.BitCast<int, T>(Bits(flags) | Bits(flag));

        public static void Unset<T>(ref T flags, T flag) where T : struct, Enum =>
            flags = Unsafe.BitCast<int, T>(Bits(flags) & ~Bits(flag));

        private static int Bits<T>(T flags) where T : struct, Enum => Unsafe.BitCast<T, int>(flags);
    }
}
