using System.Runtime.InteropServices;

namespace Zingo.Engine;

/// <summary>How the system's allocator serves the drawing library, in a process that runs one game for a long time.</summary>
public static class NativeHeap
{
    // The C library's option for the size from which a block gets a mapping of its own.
    const int MappingThresholdOption = -3;
    const int LargeBlock = 1 << 20;

    /// <summary>
    /// Gives every block of a megabyte or more a mapping of its own, which goes back to the system as soon as it is freed.
    /// Left alone, the C library raises that size to the largest block freed so far, up to 32 MB, so that later pixels and
    /// recorded frames are cut from heaps that seldom shrink, and every scene leaves some memory behind. Call it first thing;
    /// it does nothing where the C library is not the GNU one.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MappingThresholdOption, LargeBlock);
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with allocators of its own.
        }
    }

    [DllImport("libc", ExactSpelling = true)]
#pragma warning disable SYSLIB1054 // The engine compiles no unsafe code, which the generated form needs.
    static extern int mallopt(int option, int value);
#pragma warning restore SYSLIB1054
}
