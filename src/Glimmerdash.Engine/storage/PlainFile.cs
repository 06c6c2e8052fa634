using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimmerdash.Engine;

/// <summary>
/// Tells a plain file from a folder, a pipe or a device under a save's name. Opening a pipe the usual way waits for a
/// writer that may never come, so it is opened without waiting, and only looked at.
/// </summary>
static class PlainFile
{
    const int ReadOnly = 0;
    const int NoWaitOnLinux = 0x800;
    const int NoWaitOnMacOS = 0x4;

    public static bool Is(string path)
    {
        if (Directory.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return true;

        var handle = new SafeFileHandle(Open(path, ReadOnly | (OperatingSystem.IsLinux() ? NoWaitOnLinux : NoWaitOnMacOS)), ownsHandle: true);
        if (handle.IsInvalid)
            return true; // The ordinary read says why it cannot be opened.

        using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        return file.CanSeek;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
