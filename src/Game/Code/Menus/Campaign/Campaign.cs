using BrambleGlade.Levels;

namespace BrambleGlade.Menus;

/// <summary>The built-in levels, and the rules by which they open.</summary>
public static class Campaign
{
    public const int LevelsForThirdWorld = 18;

    const int LevelsForWholeFirstWorld = 3;
    const int LevelsForSecondWorld = 9;

    /// <summary>Below the resources, without the file's extension.</summary>
    public static string PathOf(World world, int index) => $"Campaign/{world}/level_{index}";

    public static bool Exists(World world, int index) => Resources.Files.Exists($"{PathOf(world, index)}.json");

    /// <summary>None when the file is missing or is no sound level.</summary>
    public static Level? Load(World world, int index) =>
        Resources.Text($"{PathOf(world, index)}.json") is { } text
        && LevelSerializer.TryDeserializeLevel(text) is { } content
            ? new() { serializableLevel = content, campaignInfo = new(world, index) }
            : null;

    /// <summary>How many beaten levels open a level.</summary>
    public static int LevelsToUnlock(World world, int index) =>
        world switch
        {
            World.World_1 => Math.Min(index, LevelsForWholeFirstWorld),
            World.World_2 => LevelsForSecondWorld,
            _ => LevelsForThirdWorld,
        };

    /// <summary>The first two worlds count what was beaten in the first, the third counts everything.</summary>
    public static bool IsUnlocked(World world, int index) =>
        (
            world == World.World_3
                ? SaveManager.currentSave.CountBeaten()
                : SaveManager.currentSave.CountBeaten(World.World_1)
        ) >= LevelsToUnlock(world, index);
}
