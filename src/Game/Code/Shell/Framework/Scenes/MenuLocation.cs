namespace BrambleGlade.Shell;

/// <summary>Where the menu resumes after the game scene.</summary>
public enum MenuLocation
{
    MainMenu,
    Campaign,
    Browser,
    Profile,
    Boostable,
    New,
    Popular,
    Trending,
    PreviousDaily,
    PreviousWeekly,
    EndlessMode,
}
