using System.Runtime.InteropServices;

namespace Quandrix.Desktop;

internal static unsafe class NativeHeap
{
    private const int MostArenas = -8;
    private const int OwnMappingFrom = -3;

    /// <summary>
    /// Linux's allocator would keep a heap for each thread, and what one has freed is of no use to the others. It would also
    /// come to keep every bitmap and picture of a screen in those heaps, where the holes that they leave stay taken: from a
    /// quarter of a megabyte, a block is mapped on its own and given back when it is freed.
    /// </summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            var set = (delegate* unmanaged<int, int, int>)setOption;
            set(MostArenas, 2);
            set(OwnMappingFrom, 256 << 10);
        }
    }
}
