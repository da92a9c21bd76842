using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Vudozadude.Packer.Packing;

/// <summary>Keeps each group's results with a stamp of what they were made from. Only one packer has it open at a time.</summary>
internal sealed class PackCache(string folder) : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(100);

    private readonly FileStream _lock = TakeLock(folder);

    public string ResultsOf(PackGroup group) => Path.Combine(folder, group.Name);

    /// <summary>Packs the group unless its results are current, and tells whether it did.</summary>
    public bool Refresh(PackGroup group)
    {
        var results = ResultsOf(group);
        var stampFile = results + ".stamp";
        var stamp = StampOf(group);
        if (Directory.Exists(results) && File.Exists(stampFile) && stamp.SequenceEqual(File.ReadAllBytes(stampFile)))
            return false;

        // The stamp goes first and comes back last, so that an interrupted run is never taken for a finished one.
        File.Delete(stampFile);
        Files.DeleteFolder(results);
        Directory.CreateDirectory(results);
        group.Pack(results);
        Files.Write(stampFile, stamp);
        return true;
    }

    public void Dispose() => _lock.Dispose();

    private static byte[] StampOf(PackGroup group)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(PackCache).Module.ModuleVersionId.ToByteArray());
        foreach (var input in group.Inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(input));
            hash.AppendData(SHA256.HashData(File.ReadAllBytes(input)));
        }

        return hash.GetHashAndReset();
    }

    private static FileStream TakeLock(string folder)
    {
        Directory.CreateDirectory(folder);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < LongestWait)
            {
                Thread.Sleep(RetryInterval);
            }
        }
    }
}
