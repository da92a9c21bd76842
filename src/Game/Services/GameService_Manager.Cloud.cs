using System.Text;
using System.Text.Json;
using Vudozadude.Platform.GameServices;

namespace Vudozadude.Game.Services;

// The cloud copy: one saved game that holds the whole of the player's progress as JSON.
public sealed partial class GameService_Manager
{
    public const string SaveFileName = "wz_sd";

    // Bytes that are not UTF-8 are damage. Read leniently, they would turn a key into one that no record knows, and its
    // value into a new player's.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private const int SavedText = 192;
    private const int SaveFailedText = 193;
    private const int DiskFullText = 197;
    private const int NotPermittedText = 198;
    private const int LoadedText = 195;
    private const int LoadFailedText = 196;
    private const string OpenForSaveCode = "1011";
    private const string CommitCode = "1012";
    private const string OpenForLoadCode = "1021";
    private const string ReadCode = "1022";

    /// <summary>The failure notices that name their reason, where the service knows it.</summary>
    private static readonly Dictionary<WriteResult, int> CommitFailedTexts = new()
    {
        [WriteResult.DiskFull] = DiskFullText,
        [WriteResult.NotPermitted] = NotPermittedText,
    };

    /// <summary>Whether the outcome of a commit is announced.</summary>
    public bool IsNoitc = true;

    /// <summary>The request that waits for the sign-in.</summary>
    public SaveGameType m_SaveGameChk;

    public enum SaveGameType
    {
        None = 0,
        Save = 1,
        Load = 2,
    }

    /// <summary>Saves to the cloud or loads from it, under the loading overlay.</summary>
    /// <param name="bLogin">Whether a player who is not signed in may be asked to.</param>
    public void OpenSavedGame(string filename, SaveGameType type, bool isNoitc, bool bLogin, LoadingType loading)
    {
        Log.Info("QV-OpenSavedGame");
        IsNoitc = isNoitc;
        if (Service.SavedGames is not { } cloud)
        {
            if (bLogin)
            {
                m_SaveGameChk = type;
                LoginGameService();
            }
        }
        else if (type != SaveGameType.None)
        {
            Loading.Instance.SetShow(true, loading);
            cloud.Open(filename, type == SaveGameType.Save ? game => Save(cloud, game) : game => Load(cloud, game));
        }
    }

    /// <summary>Takes the ad-free option, and nothing else, from the cloud copy. Failures are silent.</summary>
    public void OpenLoadSetting()
    {
        if (Service.SavedGames is not { } cloud)
            return;

        cloud.Open(SaveFileName, game =>
        {
            if (game is not null)
                cloud.Read(game, TakeAdFreeOption);
        });
    }

    private static void Load(ISavedGames cloud, SavedGame? game)
    {
        if (game is null)
        {
            HideOverlay();
            ShowNotice(LoadFailedText, OpenForLoadCode);
            return;
        }

        cloud.Read(game, data =>
        {
            HideOverlay();
            if (Decode(data) is { } copy)
                Restore(copy);
            else
                ShowNotice(LoadFailedText, ReadCode);
        });
    }

    private static void Restore(GameDataSave copy)
    {
        copy.SavePlayerPrefs();
        GameManager.Instance.GameDataLoad();
        if (GameManager.Instance.m_GameData.IsAdFree())
            AdManager.Instance.BannerDestory();

        StageItemManager.Instance.Init(true);
        World.Current.Find<UI_WorldMap>()?.UpdateUI();
        ShowNotice(LoadedText);
    }

    /// <summary>The copy in the data, or null unless it is a whole game that can be played.</summary>
    private static GameDataSave? Decode(byte[]? data)
    {
        if (data is null or [])
            return null;

        try
        {
            // A missing member would read as a new player's value, so a gutted copy would pass for a game and wipe the real one.
            var copy = GameJson.ReadStored<GameDataSave>(StrictUtf8.GetString(data));
            return copy.IsSound() ? copy : null;
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException)
        {
            Log.Warning($"The cloud copy cannot be read: {error.Message}");
            return null;
        }
    }

    private static void HideOverlay() => Loading.Instance.SetShow(false, LoadingType.Circle);

    private static void ShowNotice(int text, string code = "") => WindowManager.Instance
        .Open<NoticeWindow>(WindowIds.notice_window)?
        .notice_setting(TableDataManager.Instance.GetLocalizeText(text) + code, null);

    private void TakeAdFreeOption(byte[]? data)
    {
        if (IsDestroyed || Decode(data)?.gameData is not { } copy)
            return;

        Util.Debug.Log("QV-OpenLoadSetting " + copy.IsAdFree());
        GameManager.Instance.m_GameData.gameOption.AdsFree |= copy.IsAdFree();
    }

    private void Save(ISavedGames cloud, SavedGame? game)
    {
        if (game is null)
        {
            HideOverlay();
            ShowNotice(SaveFailedText, OpenForSaveCode);
            return;
        }

        var gameData = GameManager.Instance.m_GameData;
        gameData.LoadStoredStages();
        var data = Encoding.UTF8.GetBytes(GameJson.Write(new GameDataSave(gameData)));
        var now = World.Current.Clock.GetLocalNow().DateTime;
        cloud.Commit(game with { PlayedTime = now.TimeOfDay, Description = $"Saved game at {now}" }, data, OnWritten);
    }

    private void OnWritten(WriteResult result)
    {
        HideOverlay();
        if (!IsNoitc || WindowManager.Instance.IsActive(WindowIds.shop_window))
            return;

        if (result == WriteResult.Written)
            ShowNotice(SavedText);
        else
            ShowNotice(CommitFailedTexts.GetValueOrDefault(result, SaveFailedText), CommitCode);
    }
}
