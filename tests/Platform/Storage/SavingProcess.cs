/*
 * Provides the entry point of the test assembly, so tests can launch it as a process, read its
 * progress and kill it. Counting resumes from the stored "first" value, so repeated runs over one
 * folder continue the series.
 */
using System.Diagnostics;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.Tests.Storage;

/// <summary>A process that saves a rising counter for ever, and prints each count once it is saved.</summary>
public static class SavingProcess
{
    public const string FileName = "preferences.json";

    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, folder]) { RedirectStandardOutput = true })!;

    public static void Main(string[] args)
    {
        using var folder = new DataFolder(args[0]);
        // Any reported problem ends the process instead of letting it count on.
        var preferences = new FilePreferences(folder.PathOf(FileName), problem => throw new IOException(problem));
        for (var count = int.Parse(preferences.Get("first") ?? "0") + 1; ; count++)
        {
            preferences.Set("first", $"{count}");
            preferences.Set("bulk", new string('x', 50_000));
            preferences.Set("last", $"{count}");
            preferences.Flush();
            // Printed after the flush, so the output never runs ahead of the file.
            Console.WriteLine(count);
        }
    }
}
