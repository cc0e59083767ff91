namespace BrambleGlade.Shell;

/// <summary>The tags by which movers tell solid things apart. A gate's tag names the way it lets things through.</summary>
public static class Tags
{
    public const string OneWayPlatform = "OneWayPlatform";
    public const string OneWayGateNorth = "OneWayGateNorth";
    public const string OneWayGateEast = "OneWayGateEast";
    public const string OneWayGateSouth = "OneWayGateSouth";
    public const string OneWayGateWest = "OneWayGateWest";
    public const string Breakable = "Breakable";
    public const string Slime = "Slime";
}
