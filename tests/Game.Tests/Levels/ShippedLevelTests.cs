using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Levels;

/// <summary>The campaign and the starter levels. Whether they are also kind is for "Playtest fair" to say.</summary>
public sealed class ShippedLevelTests
{
    const double LongestRun = 150;

    public static TheoryData<string> Names => [.. ShippedLevel.All.Select(level => level.Name)];

    [Fact]
    public void Every_level_has_a_run_and_every_run_a_level() =>
        Assert.Equal(
            ShippedLevel.All.Select(level => level.RunPath).Order(),
            Directory.GetFiles(ShippedLevel.RunFolder, "*.json", SearchOption.AllDirectories).Order()
        );

    [Theory]
    [MemberData(nameof(Names))]
    public void Its_run_wins(string name)
    {
        var shipped = ShippedLevel.All.Single(level => level.Name == name);
        using var game = new TestGame().OpenEmpty();
        var level = LevelSerializer.DeserializeLevel(File.ReadAllText(shipped.LevelPath));

        var replay = game.Replay(level, Run.Parse(File.ReadAllText(shipped.RunPath)), LongestRun);

        Assert.Equal(Outcome.Won, replay.Outcome);
    }
}
