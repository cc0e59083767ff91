namespace BrambleGlade.Saves;

/// <summary>What the steps of a migration need of the areas above the save: the server and the editor's folder.</summary>
public interface IMigrationHelp
{
    /// <summary>Asks the server for a profile. The answer never comes if the player declines an agreement window.</summary>
    void FetchProfile(string userId, Action<bool, ProfileResponse?> answer);

    /// <summary>A request to the server is under way.</summary>
    bool IsCalling { get; }

    /// <summary>Where the editor keeps the unfinished level of this name.</summary>
    string WorkInProgressLevelPath(string levelName);
}
