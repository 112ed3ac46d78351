using System.Runtime.InteropServices;

namespace Quandrix.Desktop;

internal static unsafe class NativeHeap
{
    private const int MostArenas = -8;

    /// <summary>Linux's allocator would keep a heap for each thread, and what one has freed is of no use to the others.</summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MostArenas, 2);
        }
    }
}
