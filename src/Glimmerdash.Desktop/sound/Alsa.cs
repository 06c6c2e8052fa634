using System.Runtime.InteropServices;

namespace Glimmerdash.Desktop;

/// <summary>The Linux sound library, which SDL may open the device through.</summary>
static unsafe partial class Alsa
{
    /// <summary>Left alone, it fills the terminal with complaints on a machine that has no sound card.</summary>
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (DllNotFoundException)
        {
            // A library that is not installed is quiet enough.
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<void> handler);
}
