using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Decides where the player lands when the menu loads: on the title screen, or back where a level was started.</summary>
public sealed partial class MenuManager(MenuLayout layout) : Singleton<MenuManager>
{
    public MenuLayout Layout => layout;

    protected override void Awake()
    {
        var location = GlobalSingleton.exitTargetLocation;
        GlobalSingleton.exitTargetLocation = MenuLocation.MainMenu;
        if (location == MenuLocation.MainMenu || !Enum.IsDefined(location))
            layout.Main.Title.Object.Active = true;
        else
            Resume(location);
        if (AndroidCloudSave.playerHasPreviouslySignedIn)
            AndroidCloudSave.Authenticate();
    }

    protected override void Start() => MenuWebRequestManager.DoWebRequests();

    void Resume(MenuLocation location)
    {
        MusicManager.Play(Music.Menu, crossfade: true, syncPositions: false);
        switch (location)
        {
            case MenuLocation.Campaign:
                layout.Fork.ShowsThirdWorld = GlobalSingleton.windowIndex == MenuLayout.ForkPage;
                layout.Scroller.GoToIndex(GlobalSingleton.windowIndex, instant: true);
                MenuWebRequestManager.FetchUnrecivedRewards();
                break;
            case MenuLocation.Browser or MenuLocation.Boostable:
                this.WithProfile(_ => ResumeBrowser(atOwnLevels: location == MenuLocation.Boostable));
                break;
            case MenuLocation.Profile:
                this.WithProfile(_ => ResumeProfile());
                break;
            case MenuLocation.New
            or MenuLocation.Popular
            or MenuLocation.Trending
            or MenuLocation.PreviousDaily
            or MenuLocation.PreviousWeekly:
                this.WithProfile(_ => ResumeList(Feed.ReturningTo(location).Tab));
                break;
            case MenuLocation.EndlessMode:
                layout.Scroller.GoToIndex(MenuLayout.ForkPage - 1, instant: true);
                Scene.Find<EndlessManager>()!.ShowEndlessChallenge();
                MenuWebRequestManager.FetchUnrecivedRewards();
                break;
        }
    }
}
