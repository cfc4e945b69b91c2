using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>UTF-8 text that stays the library's. Declared as a <see cref="string"/>, it would be freed by the runtime.</summary>
internal readonly struct NativeText(nint pointer)
{
    private readonly nint mPointer = pointer;

    public static implicit operator string?(NativeText text) => Marshal.PtrToStringUTF8(text.mPointer);
}
