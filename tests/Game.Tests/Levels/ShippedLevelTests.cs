/*
 * Checks the shipped levels: that level and run files pair up, that the editor can load and save a
 * level without loss, and that its recorded run wins it. The lists come from ShippedLevel.All, so
 * a level added there is tested with no change here.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Levels;

/// <summary>The campaign and the starter levels. Whether they are also kind is for "Playtest fair" to say.</summary>
public sealed class ShippedLevelTests
{
    const double LongestRun = 150;

    public static TheoryData<string> Names => [.. ShippedLevel.All.Select(level => level.Name)];

    /// <summary>
    /// Both lists are sorted because a folder listing promises no order. A level without a run
    /// fails the test, and so does a run without a level.
    /// </summary>
    [Fact]
    public void Every_level_has_a_run_and_every_run_a_level() =>
        Assert.Equal(
            ShippedLevel.All.Select(level => level.RunPath).Order(),
            Directory.GetFiles(ShippedLevel.RunFolder, "*.json", SearchOption.AllDirectories).Order()
        );

    [Fact]
    public void The_editor_opens_every_level_and_loses_nothing_of_it()
    {
        using var game = new TestGame().Load(new());
        foreach (var shipped in ShippedLevel.All)
        {
            var level = LevelSerializer.DeserializeLevel(File.ReadAllText(shipped.LevelPath));
            // Taken as finished strings before the load, so nothing that the editor does to the
            // level can change what is expected.
            var before = Contents(level);

            LevelSerializer.Load(level);
            game.Step(2);

            Assert.Equal(before, Contents(LevelSerializer.DeserializeLevel(LevelSerializer.Save())));
        }

        // One line per record with its room, prefab, id and number of links. The order of records
        // counts too, and missing links count as 0.
        static List<string> Contents(SerializableLevel level) =>
            [
                .. level.rooms.SelectMany(
                    (room, index) =>
                        room.Select(record =>
                            $"{index} {record.prefabId} {record.uniqueId} {record.connectedEntities?.Count() ?? 0}"
                        )
                ),
            ];
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Its_run_wins(string name)
    {
        // Single throws if two levels share a name, so names have to be unique.
        var shipped = ShippedLevel.All.Single(level => level.Name == name);
        using var game = new TestGame().OpenEmpty();
        var level = LevelSerializer.DeserializeLevel(File.ReadAllText(shipped.LevelPath));

        var replay = game.Replay(level, Run.Parse(File.ReadAllText(shipped.RunPath)), LongestRun);

        Assert.Equal(Outcome.Won, replay.Outcome);
    }
}
