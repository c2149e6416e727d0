using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zingo.Engine;

/// <summary>What stands at a path: nothing, a plain file, a folder, or something else.</summary>
public enum FileKind
{
    None,
    Plain,
    Folder,

    /// <summary>A pipe, a device, a socket: opening or reading it may wait for ever, or never end.</summary>
    Other,
}

/// <summary>Tells a plain file from the pipes and devices that the runtime takes for files.</summary>
public static class FileKinds
{
    const int CurrentFolder = -100, TypeOnly = 1;
    const int KindMask = 0xF000, PlainKind = 0x8000, FolderKind = 0x4000;

    /// <summary>What stands at the path, following links.</summary>
    public static FileKind Of(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return FileKind.None;
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!File.Exists(path))
            return FileKind.None;
        return ModeOf(path) switch
        {
            null => FileKind.Plain,
            var mode when (mode & KindMask) == PlainKind => FileKind.Plain,
            var mode when (mode & KindMask) == FolderKind => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    /// <summary>
    /// Renames whatever stands at the path, a folder too, to the first free "NAME.damaged-N" beside it, without opening it, and
    /// answers that name.
    /// </summary>
    public static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(free => Of(free) == FileKind.None);
        if (Of(path) == FileKind.Folder)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The system's type and mode bits of what is at the path, or null where it cannot be asked.</summary>
    static int? ModeOf(string path)
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                // The extended form has one layout on every processor, unlike the plain one.
                var status = new byte[256];
                return statx(CurrentFolder, path, 0, TypeOnly, status) == 0
                    ? BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(28))
                    : null;
            }
            if (OperatingSystem.IsMacOS())
            {
                var status = new byte[256];
                var done = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64(path, status) : stat(path, status);
                return done == 0 ? BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(4)) : null;
            }
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call: what the runtime said stands.
        }
        return null;
    }

#pragma warning disable SYSLIB1054 // The engine compiles no unsafe code, which the generated form needs.
    [DllImport("libc", ExactSpelling = true)]
    static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

    [DllImport("libc", ExactSpelling = true)]
    static extern int stat(string path, byte[] status);

    [DllImport("libc", EntryPoint = "stat$INODE64", ExactSpelling = true)]
    static extern int stat64(string path, byte[] status);
#pragma warning restore SYSLIB1054
}
