using System.Runtime.InteropServices;

namespace Glimmerdash.Desktop;

/// <summary>Tunes the C library's heap, which SDL decodes pages on.</summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 512 << 10;

    /// <summary>Left alone, glibc keeps the memory of freed pages for itself: some 60 MB after loading.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MapThresholdOption, LargeBlockBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Other C libraries have neither the option nor the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
