using System.Runtime.CompilerServices;

namespace Velmora;

/// <summary>Keys a table by the integer value of a 32-bit enumeration.</summary>
public abstract class EnumComparer<T> : IEqualityComparer<T> where T : struct, Enum
{
    public bool Equals(T x, T y) => GetHashCode(x) == GetHashCode(y);

    public int GetHashCode(T value) => Unsafe.BitCast<T, int>(value);
}
