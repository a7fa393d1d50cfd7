using System.Runtime.CompilerServices;

namespace QHelper.Core;

/// <summary>Tests, sets and clears the bits of 32-bit flag enumerations.</summary>
public static class FlagExtensions
{
    /// <summary>One bit in common is enough.</summary>
    public static bool IsSet<T>(this T flags, T flag) where T : struct, Enum => (Bits(flags) & Bits(flag)) != 0;

    public static void Set<T>(this ref T flags, T flag) where T : struct, Enum =>
        flags = Unsafe.BitCast<int, T>(Bits(flags) | Bits(flag));

    public static void Unset<T>(this ref T flags, T flag) where T : struct, Enum =>
        flags = Unsafe.BitCast<int, T>(Bits(flags) & ~Bits(flag));

    private static int Bits<T>(T flags) where T : struct, Enum => Unsafe.BitCast<T, int>(flags);
}
