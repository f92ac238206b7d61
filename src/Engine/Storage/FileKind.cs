using System.Runtime.InteropServices;

namespace ArenaDeck.Engine.Storage;

/// <summary>What a path names on disk; the store only reads and writes regular files.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Directory,
    Pipe,
    Device,
    Socket,
    Other,
}

/// <summary>Finds the kind of a path, following symbolic links, without opening it (opening a pipe would block).</summary>
internal static class FileKinds
{
    // File-type bits of a mode, the same on every Unix the runtime's own native layer supports.
    private const int TypeMask = 0xF000;
    private const int TypePipe = 0x1000;
    private const int TypeCharDevice = 0x2000;
    private const int TypeDirectory = 0x4000;
    private const int TypeBlockDevice = 0x6000;
    private const int TypeRegular = 0x8000;
    private const int TypeSocket = 0xC000;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
        }

        int mode;
        try
        {
            if (NativeStat.Stat(path, out NativeStat.Status status) != 0)
            {
                return File.Exists(path) || Directory.Exists(path) ? FileKind.Other : FileKind.Missing;
            }
            mode = status.Mode;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the runtime's native layer there is no way to tell; trust what the file system calls a file.
            return Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
        }

        return (mode & TypeMask) switch
        {
            TypeRegular => FileKind.Regular,
            TypeDirectory => FileKind.Directory,
            TypePipe => FileKind.Pipe,
            TypeCharDevice or TypeBlockDevice => FileKind.Device,
            TypeSocket => FileKind.Socket,
            _ => FileKind.Other,
        };
    }

    private static class NativeStat
    {
        // The runtime's own portable stat: the same layout on every architecture, unlike the C library's.
        [StructLayout(LayoutKind.Sequential)]
        public struct Status
        {
            public int Flags;
            public int Mode;
            public uint Uid;
            public uint Gid;
            public long Size;

            // Room for the time stamps, device and inode numbers that follow; only the mode is read.
            public long Reserved0, Reserved1, Reserved2, Reserved3, Reserved4, Reserved5, Reserved6, Reserved7;
            public long Reserved8, Reserved9, Reserved10, Reserved11, Reserved12, Reserved13, Reserved14, Reserved15;
        }

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);
    }
}
