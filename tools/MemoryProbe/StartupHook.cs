using System.Diagnostics;
using System.Globalization;

/// <summary>
/// Writes the memory that the program holds, once a second, to the file named by <c>MEMORY_PROBE_FILE</c>: the seconds since
/// it began, the resident memory, the managed heap in use and as committed, and the count and heap of the last full collection, in megabytes.
/// </summary>
/// <remarks>The runtime looks for this type by name, outside any namespace, when it is given as a start-up hook.</remarks>
internal static class StartupHook
{
    private const string FileVariable = "MEMORY_PROBE_FILE";
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);
    private const double Megabyte = 1024 * 1024;

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(FileVariable) is not { Length: > 0 } path)
        {
            return;
        }

        var writer = new StreamWriter(path, append: false) { AutoFlush = true };
        writer.WriteLine("seconds resident managed committed full_collections heap_after_full");
        var clock = Stopwatch.StartNew();
        new Thread(() => Sample(writer, clock)) { IsBackground = true, Name = "Memory probe" }.Start();
    }

    private static void Sample(StreamWriter writer, Stopwatch clock)
    {
        while (true)
        {
            var full = GC.GetGCMemoryInfo(GCKind.FullBlocking);
            var background = GC.GetGCMemoryInfo(GCKind.Background);
            // The later of the two kinds of full collection is the last one.
            var last = background.Index > full.Index ? background : full;
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{clock.Elapsed.TotalSeconds:0} {ResidentBytes() / Megabyte:0.0} {GC.GetTotalMemory(false) / Megabyte:0.0} {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0.0} {GC.CollectionCount(2)} {last.HeapSizeBytes / Megabyte:0.0}"));
            Thread.Sleep(Interval);
        }
    }

    private static long ResidentBytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
