namespace Vudozadude.Game.Data;

// The shape that the screens rely on. A record that reads but breaks it is mended where it breaks and kept otherwise.
public sealed partial class GameData
{
    /// <summary>Whether every field has a value that the game can play with.</summary>
    /// <param name="highestStage">The highest value that the open stage may have.</param>
    public bool IsSound(int highestStage) => !Faults(highestStage).Any();

    /// <summary>Mends every field that the game cannot play with, and logs each mend.</summary>
    /// <param name="highestStage">The highest value that the open stage may have.</param>
    public void Mend(int highestStage)
    {
        foreach (var fault in Faults(highestStage).ToList())
            Log.Warning($"The saved game's {fault.Field} was {fault.Was} and is now {fault.Mend()}.");
    }

    private IEnumerable<Fault> Faults(int highestStage)
    {
        var (info, assets, achievements) = (gameInfo, gameAsset, gameAchivenment);
        if (info.currentStage < 1 || info.currentStage > highestStage)
        {
            yield return new(nameof(info.currentStage), $"{info.currentStage}", () =>
                $"{info.currentStage = Math.Clamp(info.currentStage, 1, highestStage)}");
        }

        (string Name, int Value, Action<int> Set)[] counts =
        [
            (nameof(assets.MyGold), assets.MyGold, value => assets.MyGold = value),
            (nameof(assets.MyStar), assets.MyStar, value => assets.MyStar = value),
            (nameof(assets.MyReservesGold), assets.MyReservesGold, value => assets.MyReservesGold = value),
            (nameof(assets.ExchangesStar), assets.ExchangesStar, value => assets.ExchangesStar = value),
            (nameof(achievements.ClearStageIndex), achievements.ClearStageIndex, value => achievements.ClearStageIndex = value),
            (nameof(achievements.StarIndex), achievements.StarIndex, value => achievements.StarIndex = value),
            (nameof(achievements.ComboIndex), achievements.ComboIndex, value => achievements.ComboIndex = value),
            (nameof(achievements.ClearPointIndex), achievements.ClearPointIndex, value => achievements.ClearPointIndex = value),
        ];
        foreach (var (name, value, set) in counts.Where(count => count.Value < 0))
        {
            yield return new(name, $"{value}", () =>
            {
                set(0);
                return "0";
            });
        }

        // An entry for each booster, since the match screen looks each one up.
        var fresh = new GameAsset();
        if (assets.MyItemCnt.Count != fresh.MyItemCnt.Count || assets.MyItemCnt.Any(count => count < 0))
        {
            yield return new(nameof(assets.MyItemCnt), Show(assets.MyItemCnt), () =>
                Show(assets.MyItemCnt = [.. Fit(assets.MyItemCnt, fresh.MyItemCnt).Select(count => Math.Max(count, 0))]));
        }

        if (assets.CashItemCover.Length != fresh.CashItemCover.Length)
        {
            yield return new(nameof(assets.CashItemCover), Show(assets.CashItemCover), () =>
                Show(assets.CashItemCover = [.. Fit(assets.CashItemCover, fresh.CashItemCover)]));
        }
    }

    /// <summary>The entries there are, as many as a new game has, the missing ones taken from it.</summary>
    private static IEnumerable<T> Fit<T>(IReadOnlyCollection<T> entries, IReadOnlyCollection<T> fresh) =>
        entries.Concat(fresh.Skip(entries.Count)).Take(fresh.Count);

    private static string Show<T>(IEnumerable<T> entries) => $"[{string.Join(", ", entries)}]";

    /// <summary>A field that breaks the shape, and the mend that gives its new value.</summary>
    private sealed record Fault(string Field, string Was, Func<string> Mend);
}
