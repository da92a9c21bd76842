/*
 * Checks the journal that analytics, attribution and crash messages share, by reading its files
 * from the bench's folder. Also covers the limits on its size, a journal that cannot be written,
 * and a push token that has to outlast a restart.
 */
using System.Text.Json;
using Vudozadude.Platform.Analytics;

namespace Vudozadude.Platform.Tests.Analytics;

public sealed class LocalAnalyticsTests
{
    [Fact]
    public void EventsAreWrittenAsJsonLinesInOrder()
    {
        using var bench = new ServiceBench();
        bench.Services.Analytics.LogEvent("Stage_Play", ("Stage", 3L), ("Count", 1L));
        bench.Services.Analytics.Track("paid", ("value", 0.5), ("map", new Dictionary<string, object> { ["a"] = "b" }));
        bench.Services.Analytics.Log("two\nlines");

        // In a raw string \n stays a backslash and an n, so the line break in the message must be
        // written escaped, or one event would take two lines. The empty last line stands for the
        // newline after the last event.
        Assert.Equal(
            """
            {"time":"2030-05-06T07:08:09Z","channel":"analytics","name":"Stage_Play","parameters":{"Stage":3,"Count":1}}
            {"time":"2030-05-06T07:08:09Z","channel":"attribution","name":"paid","parameters":{"value":0.5,"map":{"a":"b"}}}
            {"time":"2030-05-06T07:08:09Z","channel":"crash","name":"log","parameters":{"message":"two\nlines"}}

            """,
            File.ReadAllText(Path.Combine(bench.Folder, EventJournal.FileName)));
    }

    [Fact]
    public void TheJournalStaysBoundedAndKeepsTheNewestEvents()
    {
        const int Limit = 2000;
        // Fifty events more than the recent list holds, so the oldest must drop out of it.
        const int Total = EventJournal.RecentCapacity + 50;
        using var bench = new ServiceBench(settings => settings.Analytics.MaxFileBytes = Limit);
        for (var i = 0; i < Total; i++)
            bench.Services.Analytics.LogEvent("tick", ("n", i));

        Assert.Equal(EventJournal.RecentCapacity, bench.Services.Journal.Recent.Count);
        // The limit applies to each of two files, so together they stay within twice the limit.
        // The lower bound shows that a full file is kept as the older one and not thrown away.
        Assert.InRange(new DirectoryInfo(bench.Folder).GetFiles().Sum(file => file.Length), Limit, 2 * Limit);
        var kept = new[] { EventJournal.OlderFileName, EventJournal.FileName }
            .SelectMany(name => File.ReadLines(Path.Combine(bench.Folder, name)))
            .Select(line => JsonElement.Parse(line).GetProperty("parameters").GetProperty("n").GetInt32())
            .ToList();
        // With the older file read first, the numbers must run without a gap up to the last event:
        // 30 kept out of 100 would be 70 to 99.
        Assert.Equal(Enumerable.Range(Total - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnce()
    {
        using var bench = new ServiceBench();
        // A folder under the journal's name makes each write fail, yet two events may give one
        // warning.
        Directory.CreateDirectory(Path.Combine(bench.Folder, EventJournal.FileName));
        bench.Services.Analytics.LogEvent("first");
        bench.Services.Analytics.LogEvent("second");

        Assert.Single(bench.Warnings);
    }

    [Fact]
    public void AnInstallationKeepsItsPushToken()
    {
        using var bench = new ServiceBench();
        using var other = new ServiceBench();
        var token = Token(bench);
        bench.Restart();

        Assert.Equal(token, Token(bench));
        Assert.NotEqual(token, Token(other));

        static string Token(ServiceBench b) => b.Ask<string>(done => b.Services.Push.Subscribe(done, _ => { }));
    }
}
