using System.Runtime.InteropServices;

namespace Zumbly.Desktop.Rendering;

/// <summary>
/// Hands memory that the graphics driver and the picture library have freed back to the system. The C library keeps
/// freed blocks for reuse, so after a change of scene the process would otherwise stay as large as its largest scene.
/// </summary>
internal static partial class NativeMemory
{
    private const int MostWaitMilliseconds = 3000;
    private const int PollMilliseconds = 10;
    private static int isReleasing;

    /// <summary>
    /// Pictures that the old scene's art held are let go as objects, but their pixels live outside the managed heap
    /// and go only when the objects are finalised; a change of scene is the moment to do that at once. The full
    /// collection that finds them runs in the background, as a blocking one held up a frame by 10 to 20 ms, and what
    /// they freed is then handed back to the system.
    /// </summary>
    public static void ReleaseDropped()
    {
        if (Interlocked.Exchange(ref isReleasing, 1) == 1)
        {
            return;
        }

        Task.Run(() =>
        {
            try
            {
                var last = GC.GetGCMemoryInfo(GCKind.Background).Index;
                GC.Collect(2, GCCollectionMode.Forced, blocking: false);
                for (var waited = 0; waited < MostWaitMilliseconds && GC.GetGCMemoryInfo(GCKind.Any).Index <= last; waited += PollMilliseconds)
                {
                    Thread.Sleep(PollMilliseconds);
                }

                GC.WaitForPendingFinalizers();
                GiveBack();
            }
            finally
            {
                Volatile.Write(ref isReleasing, 0);
            }
        });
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
