/*
 * Checks the small helpers used across the game: CSV splitting, enumeration steps, flags, deep
 * copies, the switched log and the two kinds of singleton. Only the log and singleton tests need a
 * world, so they alone create a Bench.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// Either quote mark protects commas, and quoted text joins what follows it. Empty fields in
    /// the middle count, a comma at the end adds none, and the line break is dropped.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", "a|b,c|d")]
    [InlineData("a,,b,", "a||b")]
    [InlineData("'x,y'z\n!,w", "x,yz!|w")]
    public void CsvFieldsSplitAtCommasOutsideQuotes(string text, string fields) =>
        Assert.Equal(fields.Split('|'), new CsvParser(text));

    /// <summary>
    /// Stepping past either end wraps round. A value that is not defined, such as 9, steps to the
    /// first or the last member.
    /// </summary>
    [Theory]
    [InlineData(ConveyerBeltDir.Left, ConveyerBeltDir.Top, ConveyerBeltDir.Bottom)]
    [InlineData(ConveyerBeltDir.Bottom, ConveyerBeltDir.Left, ConveyerBeltDir.Right)]
    [InlineData((ConveyerBeltDir)9, ConveyerBeltDir.Left, ConveyerBeltDir.Bottom)]
    public void EnumerationsStepAndWrap(ConveyerBeltDir from, ConveyerBeltDir next, ConveyerBeltDir before) =>
        Assert.Equal((next, before), (from.Next(), from.Before()));

    [Fact]
    public void FlagsAreSetAndUnsetOneByOne()
    {
        var flags = EnumExtension.EnumFlagsHelper.Set(FileShare.Read, FileShare.Delete);
        // ReadWrite is Read and Write together and only Read is set, so one shared bit is enough
        // for IsSet. Unset clears both bits and leaves Delete.
        Assert.True(EnumExtension.EnumFlagsHelper.IsSet(flags, FileShare.ReadWrite));

        EnumExtension.EnumFlagsHelper.Unset(ref flags, FileShare.ReadWrite);
        Assert.Equal(FileShare.Delete, flags);
    }

    [Fact]
    public void ADeepCopyIsEqualAndSharesNothing()
    {
        var stage = StagePicture.Plain();
        var before = GameJson.Write(stage);

        var copy = Cloner.DeepCopy(stage);
        Assert.Equal(before, GameJson.Write(copy));

        // Changes go to a nested object and a collection of the copy, where a shallow copy would
        // alter the original too.
        copy.panels[0].listinfo[0].defence = 5;
        copy.missionInfo.Clear();
        Assert.Equal(before, GameJson.Write(stage));
    }

    [Fact]
    public void TheGameLogIsSilentButForTheLevelsSwitchedOn()
    {
        using var bench = new Bench();
        Util.Debug.bLogWarning = true;

        Util.Debug.Log("note");
        Util.Debug.LogWarning("warning");
        Util.Debug.LogError("error");
        Util.Debug.LogException(new IOException());

        Assert.Equal(["warning"], bench.Logged);
    }

    [Fact]
    public void ASingletonBelongsToItsSceneAndAMonoSingletonToTheGame()
    {
        using var bench = new Bench();
        var placed = bench.Root.AddChild("Placed").Add(new PerScene());
        var kept = PerGame.Instance!;
        Assert.Same(placed, PerScene.Instance);

        bench.ReloadScene();
        // Asking for Instance after the reload gives a scene singleton again, and just one exists.
        // The other kind is still the same object.
        Assert.Same(PerScene.Instance, Assert.Single(World.Current.FindAll<PerScene>()));
        Assert.Same(kept, PerGame.Instance);

        kept.Owner.Destroy();
        // Once destroyed, the game-wide singleton is not created anew on the next request.
        Assert.Null(PerGame.Instance);
    }

    private sealed class PerScene : Singleton<PerScene>;

    private sealed class PerGame : MonoSingleton<PerGame>;
}
