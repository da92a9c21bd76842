/*
 * Plays games against a local game service whose record lies in a scratch folder, and compares
 * that record with the progress in the saved game. Most checks need two games on the same options:
 * the first is disposed, then OnlineGame.Resume starts another on the same data, which shows what
 * was kept, sent again or left alone. Machine ties the data folder, the cloud folder and the
 * player's name together. FailingCommits wraps the real service to make cloud saves alone fail.
 */
using System.Globalization;
using Vudozadude.Platform.GameServices;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Services;

/// <summary>The game service's record against the saved game: what the record loses, the saved game gives back.</summary>
public sealed class ServiceRecordTests : IDisposable
{
    private const int RecordSetAsideText = 200;
    private const int SharedFolderText = 201;
    private const string Player = "Ada";

    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so no case sees
    /// another's files, and Dispose removes them afterwards.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedRecordIsSetAsideAndToldOfOnceAndTheSavedGameGivesTheEntriesBack(bool isFolderShared)
    {
        // The path data/cloud lies inside the data folder that Machine sets, while shared lies
        // beside it. That difference alone decides whether the notice gets its second sentence.
        var cloud = _folder.PathOf(isFolderShared ? "shared" : "data/cloud");
        Directory.CreateDirectory(cloud);
        var record = Path.Combine(cloud, LocalGameService.RecordFileName);
        File.WriteAllText(record, "{ not json");
        // An earlier damaged copy already holds number 1, so the new one has to take number 2 and
        // leave the old text as it was; both are read back below.
        File.WriteAllText(record + ".damaged-1", "damaged before");
        var options = Machine(cloud);

        using (var game = OnlineGame.Start(options, Veteran))
        {
            var notice = string.Format(CultureInfo.InvariantCulture, OnlineGame.Text(RecordSetAsideText), "gameservice.json.damaged-2");
            Assert.Equal(isFolderShared ? notice + " " + OnlineGame.Text(SharedFolderText) : notice, game.World.Find<Toast>()!.Body.Text);

            var profile = game.Services.GameService.Profile!;
            // Veteran's counts give eight entries: four combo steps, two score steps, one star
            // step and one stage step. Ordinal order compares characters, which puts 12_combo
            // before 5_combo.
            Assert.Equal(
                ["12_combo", "5_combo", "7_combo", "9_combo", "clear_score_10000", "clear_score_5000", "collect_30_stars", "stage_20_clear"],
                profile.Achievements.Keys.Order(StringComparer.Ordinal));
            // With stage 25 open the best stage is 24, and the stars are 3 + 2 = 5. Assert.Single
            // also demands that each board holds just one score.
            Assert.Equal(
                [("best_stage", 24L), ("high_score", 12_345L), ("star_collector", 5L)],
                new[] { "best_stage", "high_score", "star_collector" }.Select(id => (id, Assert.Single(profile.Scores(id)).Score)));
        }

        Assert.Equal(("{ not json", "damaged before"), (File.ReadAllText(record + ".damaged-2"), File.ReadAllText(record + ".damaged-1")));
        // Taken once the first game is disposed, so it is the rebuilt record in its final form.
        // The second game finds it readable and must neither show the notice again nor change a
        // character of it.
        var given = File.ReadAllText(record);
        using (var again = OnlineGame.Resume(options))
        {
            again.Run(11);
            Assert.Equal("", again.World.Find<Toast>()!.Body.Text ?? "");
        }

        Assert.Equal(given, File.ReadAllText(record));
    }

    [Fact]
    public void AStepWhoseReportFailedIsSentAgainAtTheNextSignIn()
    {
        var options = Machine(_folder.PathOf("data/cloud"));
        using (var game = OnlineGame.Start(options))
        {
            // Set after the start, so the sign-in has already gone through and only the reports
            // fail.
            game.Services.Settings.GameService.Fail = GameServiceFaults.Report;
            GameManager.Instance.GameService_AchivenmentCompare(GameManager.Achivenment.Combo, 7);
            game.Run(1);
            // A combo of 7 earns two steps, those for 5 and 7. The saved game counts both although
            // the service has neither, and that difference is what the next sign-in makes good.
            Assert.Equal(2, GameManager.Instance.StepsEarned(GameManager.Achivenment.Combo));
            Assert.Empty(game.Services.GameService.Profile!.Achievements);
        }

        // The fault was set on the first game's settings and is not part of the options, so this
        // game's reports can succeed.
        using var later = OnlineGame.Resume(options);
        Assert.Equal(["5_combo", "7_combo"], later.Services.GameService.Profile!.Achievements.Keys.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(WriteResult.DiskFull, 197)]
    [InlineData(WriteResult.NotPermitted, 198)]
    [InlineData(WriteResult.Failed, 193)]
    public void ACloudSaveThatFailsSaysWhyWhereTheReasonIsKnown(WriteResult failure, int text)
    {
        using var game = OnlineGame.Start(Machine(_folder.PathOf("data/cloud")));
        // Provided after the start, in place of the real service, so that only what is asked for
        // from here on meets the failing commits.
        game.World.Provide<IGameService>(new FailingCommits(game.Services.GameService, failure));

        game.Press("Menu button", "Settings", "Save", "OK");

        Assert.Equal(OnlineGame.Text(text) + "1012", game.Notice);
    }

    /// <summary>Stage 25 open, 5 stars on the map, a best score of 12,345 and steps of each family counted.</summary>
    private static void Veteran(GameData saved)
    {
        saved.gameInfo.currentStage = 25;
        saved.gameAchivenment.BestScore = 12_345;
        (saved.gameAchivenment.ClearStageIndex, saved.gameAchivenment.StarIndex) = (1, 1);
        (saved.gameAchivenment.ComboIndex, saved.gameAchivenment.ClearPointIndex) = (4, 2);
        // The stars on the map are the sum of these two stages, while the high score is the larger
        // of the two, 12,345, and not that of the later stage.
        new StageSaveData { m_stageIdx = 5, m_bestStartCnt = 3, m_bestScore = 12_345 }.Save();
        new StageSaveData { m_stageIdx = 24, m_bestStartCnt = 2, m_bestScore = 800 }.Save();
    }

    /// <summary>
    /// The data folder is the same on every call within a test, which lets a resumed game find what
    /// the first one saved.
    /// </summary>
    private GameOptions Machine(string cloud) =>
        OnlineGame.Options(("GameService:CloudFolder", cloud), ("GameService:PlayerName", Player)) with { DataFolder = _folder.PathOf("data") };

    /// <summary>The local game service, whose cloud saves fail for one reason.</summary>
    private sealed class FailingCommits(LocalGameService service, WriteResult failure) : IGameService, ISavedGames
    {
        public event Action<RecordSetAside>? RecordSetAside
        {
            add => service.RecordSetAside += value;
            remove => service.RecordSetAside -= value;
        }

        public string DisplayName => service.DisplayName;

        public bool IsAuthenticated => service.IsAuthenticated;

        /// <summary>
        /// Gives out this wrapper instead of the inner saved games, or commits would go past the
        /// failure. Null is passed on as null, so Open and Read, when reached through this
        /// property, have an inner object to call.
        /// </summary>
        public ISavedGames? SavedGames => service.SavedGames is null ? null : this;

        public bool IsDebugLogEnabled { get => service.IsDebugLogEnabled; set => service.IsDebugLogEnabled = value; }

        public void SignIn(Action<bool> done) => service.SignIn(done);

        public void LoadProfile(Action<PlayerProfile?> done) => service.LoadProfile(done);

        public void ShowAchievements() => service.ShowAchievements();

        public void ShowLeaderboards() => service.ShowLeaderboards();

        public void ReportScore(string leaderboardId, long score, Action<bool> done) => service.ReportScore(leaderboardId, score, done);

        public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
            service.ReportProgress(achievementId, percent, done);

        public void Open(string name, Action<SavedGame?> done) => service.SavedGames!.Open(name, done);

        public void Read(SavedGame game, Action<byte[]?> done) => service.SavedGames!.Read(game, done);

        /// <summary>
        /// Writes nothing and hands the answer to the world's queue instead of calling done from
        /// inside the call.
        /// </summary>
        public void Commit(SavedGame game, byte[] data, Action<WriteResult> done) => World.Current.Post(() => done(failure));
    }
}
