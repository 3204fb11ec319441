using System.Runtime.InteropServices;

namespace Zumbly.Desktop.Rendering;

/// <summary>
/// Hands memory that the graphics driver and the picture library have freed back to the system. The C library keeps
/// freed blocks for reuse, so after a change of scene the process would otherwise stay as large as its largest scene.
/// </summary>
internal static partial class NativeMemory
{
    /// <summary>
    /// Pictures that the old scene's art held are let go as objects, but their pixels live outside the managed heap
    /// and go only when the objects are finalised; a change of scene is the moment to do that at once.
    /// </summary>
    public static void CollectDropped()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = Trim(0);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                // Not the GNU C library: nothing to trim.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
