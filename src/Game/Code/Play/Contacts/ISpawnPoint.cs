namespace BrambleGlade.Play;

/// <summary>Where the character comes into a room, which the iris opens on.</summary>
public interface ISpawnPoint
{
    SceneObject Object { get; }
}
