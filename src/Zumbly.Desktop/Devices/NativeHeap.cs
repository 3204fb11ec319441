using System.Runtime.InteropServices;

namespace Zumbly.Desktop.Devices;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Mesa's software renderer allocates and frees megabytes in every frame. By default the C library hands them
    /// back to the system each time, and faulting them in again doubles the frame time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = SetOption(TrimThreshold, 64 << 20);
            _ = SetOption(MapThreshold, 8 << 20);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
