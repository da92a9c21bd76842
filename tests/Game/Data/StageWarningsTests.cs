using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Data;

public sealed class StageWarningsTests
{
    /// <summary>Each setting, under the words of its warning, or none for a board whose cascades come to rest soon.</summary>
    [Theory]
    [InlineData(3, false, 0, 0, "")]
    [InlineData(3, true, 0, 0, "with three colours and new pieces falling through up to 17 cells")]
    [InlineData(4, true, 0, 0, "")]
    [InlineData(6, false, 27, 27, "new pieces are mysteries until 27 of the 81 cells hold one")]
    [InlineData(6, false, 26, 81, "")]
    [InlineData(6, false, 81, 2, "")]
    public void SettingsThatMakeCascadesRunForMinutesAreNamed(int colours, bool isBent, int fewestMysteries, int mostMysteries, string warning)
    {
        var stage = StagePicture.Plain();
        stage.appearColor = [.. Enumerable.Range(0, MatchDefine.MaxColor).Select(i => i < colours)];
        if (isBent)
        {
            // The first column falls into the bottom row, which carries its pieces on to the right.
            stage.SetGravity((x, y) => [x > 0 && y == MatchDefine.MaxY - 1 ? DROP_DIR.L : DROP_DIR.U]);
        }

        Array.Fill(stage.MysterySpawnLine, true);
        stage.SetSpawnQuota(SpawnKind.Mystery, new SpawnQuota(fewestMysteries, mostMysteries, 1, 1));

        Assert.Null(StageValidator.FindProblem(stage));
        Assert.Equal(warning, string.Concat(StageWarnings.Find(stage)).Split(',')[0]);
    }

    [Fact]
    public void MysteriesThatCannotComeInAreNoWarning()
    {
        var stage = StagePicture.Plain();
        stage.SetSpawnQuota(SpawnKind.Mystery, new SpawnQuota(81, 81, 0, 81));

        Assert.Empty(StageWarnings.Find(stage));
    }
}
