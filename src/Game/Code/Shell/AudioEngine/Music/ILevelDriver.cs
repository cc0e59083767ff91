namespace BrambleGlade.Shell;

/// <summary>The component that runs the levels of a scene. While it plays none, the music is soft.</summary>
public interface ILevelDriver
{
    bool IsPlayingLevel { get; }
}
