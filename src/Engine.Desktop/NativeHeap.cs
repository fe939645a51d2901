using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>How the C library's allocator, shared by the graphics driver and the native libraries, keeps freed memory.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>
    /// Mesa's software renderer frees and takes megabytes in every frame; keeping them makes frames up to three times faster.
    /// </summary>
    public static void KeepFreed()
    {
        const int TrimThreshold = -1, TopPad = -2;
        if (Find("mallopt") is not { } address)
            return;
        var tune = (delegate* unmanaged<int, int, int>)address;
        tune(TrimThreshold, 1 << 30);
        tune(TopPad, 64 << 20);
    }

    /// <summary>
    /// Hands what is free back to the system. Kept memory is what the busiest frame needed, so without this a process that
    /// has once shown a crowd would hold a crowd's memory for as long as it runs. The next frames take what they need again.
    /// </summary>
    public static void GiveBack()
    {
        if (Find("malloc_trim") is { } address)
            _ = ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : null;
}
