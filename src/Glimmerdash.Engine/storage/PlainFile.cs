using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimmerdash.Engine;

/// <summary>
/// Tells a plain file from what else may stand under a save's name, and reads a file only up to a size that no save
/// reaches. On Linux a folder, a pipe or a device is told from the kind the file system gives, without opening it. On
/// macOS a folder or a pipe is told apart, the pipe opened without waiting for a writer; a device that seeks passes,
/// and the size limit stops its read. On Windows only a folder is told apart.
/// </summary>
static class PlainFile
{
    /// <summary>Far beyond any save: what a device or a runaway file could bring into memory stops here.</summary>
    public const int MaxBytes = 64 << 20;

    const int AtCurrentFolder = -100;
    const uint WantType = 0x1;
    const int StatxSize = 256;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;
    const int PlainType = 0x8000;
    const int ReadOnly = 0;
    const int NoWaitOnLinux = 0x800;
    const int NoWaitOnMacOS = 0x4;

    public static bool Is(string path)
    {
        if (Directory.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return true;
        if (OperatingSystem.IsLinux() && IsPlainOnLinux(path) is { } isPlain)
            return isPlain;

        var noWait = OperatingSystem.IsLinux() ? NoWaitOnLinux : NoWaitOnMacOS;
        var handle = new SafeFileHandle(Open(path, ReadOnly | noWait), ownsHandle: true);
        if (handle.IsInvalid)
            return true; // The ordinary read says why it cannot be opened.

        using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        return file.CanSeek;
    }

    /// <summary>The file's bytes.</summary>
    /// <exception cref="IOException">It is larger than <see cref="MaxBytes"/>, or cannot be read.</exception>
    public static byte[] Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int count; (count = file.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > MaxBytes)
                throw new IOException($"'{path}' is larger than any save.");
            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }

    // The layout of the answer is the same on every architecture: the kind and permissions are 16 bits at byte 28.
    /// <returns>Null where the system is too old to be asked, and the file is opened without waiting instead.</returns>
    static bool? IsPlainOnLinux(string path)
    {
        var answer = new byte[StatxSize];
        try
        {
            if (Statx(AtCurrentFolder, path, flags: 0, WantType, answer) != 0)
                return true; // The ordinary read says why it cannot be opened.
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        return (BitConverter.ToUInt16(answer, ModeOffset) & TypeBits) == PlainType;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] answer);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
