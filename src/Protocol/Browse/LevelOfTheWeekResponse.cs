/*
 * Wraps a single level entry, which is null until set.
 */
namespace BrambleGlade.Protocol;

/// <summary>This week's level.</summary>
public sealed class LevelOfTheWeekResponse
{
    public LevelInfoDTO? Level { get; set; }
}
