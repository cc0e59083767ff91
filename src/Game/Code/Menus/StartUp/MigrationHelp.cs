using BrambleGlade.Editor;
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The server and the editor's folder, for the migrations at the start.</summary>
sealed class MigrationHelp : IMigrationHelp
{
    public void FetchProfile(string userId, Action<bool, ProfileResponse?> answer) =>
        UserAPI.FetchProfile(userId, answer);

    public bool IsCalling => Scene.Find<WebWorker>() is not null;

    public string WorkInProgressLevelPath(string levelName) => Garage.GetWorkInProgressLevelPath(levelName);
}
