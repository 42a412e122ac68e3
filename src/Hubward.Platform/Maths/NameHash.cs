using System.IO.Hashing;
using System.Text;

namespace Hubward.Platform.Maths;

/// <summary>The 32-bit hash of names. Saved games hold its values, so it must never change.</summary>
public static class NameHash
{
    private const int LongestOnStack = 256;

    public static int Of(string name)
    {
        var length = Encoding.UTF8.GetByteCount(name);
        var bytes = length <= LongestOnStack ? stackalloc byte[length] : new byte[length];
        Encoding.UTF8.GetBytes(name, bytes);
        return unchecked((int)Crc32.HashToUInt32(bytes));
    }
}
