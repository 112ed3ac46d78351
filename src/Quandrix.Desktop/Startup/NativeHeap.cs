using System.Runtime.InteropServices;

namespace Quandrix.Desktop;

internal static unsafe class NativeHeap
{
    private const int MostArenas = -8;
    private const int OwnMappingFrom = -3;

    private static delegate* unmanaged<nint, int> trim;

    /// <summary>
    /// Linux's allocator would keep a heap for each thread, and what one has freed is of no use to the others. It would also
    /// come to keep every bitmap and picture of a screen in those heaps, where the holes that they leave stay taken: from a
    /// quarter of a megabyte, a block is mapped on its own and given back when it is freed. The smaller blocks leave whole
    /// free pages in the heaps too, which are given back after each full collection, when the dead wrappers of Skia's
    /// objects have freed theirs.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux()) return;

        var program = NativeLibrary.GetMainProgramHandle();
        if (NativeLibrary.TryGetExport(program, "mallopt", out var setOption))
        {
            var set = (delegate* unmanaged<int, int, int>)setOption;
            set(MostArenas, 2);
            set(OwnMappingFrom, 256 << 10);
        }

        if (trim is null && NativeLibrary.TryGetExport(program, "malloc_trim", out var trimming))
        {
            trim = (delegate* unmanaged<nint, int>)trimming;
            _ = new TrimAfterFullCollection();
        }
    }

    /// <summary>Unreachable from the start, so the collector finalizes it each time that it sweeps the generation it is in.</summary>
    private sealed class TrimAfterFullCollection
    {
        ~TrimAfterFullCollection()
        {
            trim(0);
            GC.ReRegisterForFinalize(this);
        }
    }
}
