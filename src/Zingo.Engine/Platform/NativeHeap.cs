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

    /// <summary>
    /// Hands back to the system what the C library's heaps hold free, after a scene's leavings have gone and after each
    /// second of frames drawn: freed small blocks otherwise stay with the process, about 5 MB of them under every scene and
    /// as many again among a busy scene's frames. It takes a fifth of a millisecond. It does nothing where the C library is
    /// not the GNU one.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with allocators of its own.
        }
    }

#pragma warning disable SYSLIB1054 // The engine compiles no unsafe code, which the generated form needs.
    [DllImport("libc", ExactSpelling = true)]
    static extern int mallopt(int option, int value);

    [DllImport("libc", ExactSpelling = true)]
    static extern int malloc_trim(nuint pad);
#pragma warning restore SYSLIB1054
}
