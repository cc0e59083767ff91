namespace BrambleGlade.Shell;

/// <summary>The settings of play and of the editor. Lengths are in tiles, times in seconds.</summary>
public sealed class GameConstants
{
    /// <summary>A touch that ends sooner is a tap.</summary>
    public float standardTapDuration = 0.3f;

    /// <summary>The highest cost of a level that may be published.</summary>
    public int blockBudget = BlockBudget.PerRoom;

    /// <summary>Width and height must be set to even numbers, so that tile centres meet the entities' cells.</summary>
    public int levelWidth = 15;
    public int levelHeight = 20;
    public int maxNumberOfRooms = 4;
    public int maxNumberOfBullets = 50;

    /// <summary>Where random palettes are drawn.</summary>
    public ColorSpace colorSpace = ColorSpace.HSV;

    /// <summary>From a tile's lower left corner to its centre.</summary>
    public Vector2 tileOffset = new(0.5f);
    public LayerMask whatIsPlayer = LayerMask.Of(Layers.Player);
    public LayerMask whatIsEnemy = LayerMask.Of(Layers.Enemy);

    /// <summary>How long the blind takes to open and the banner to fly in.</summary>
    public float transitionInDuration;

    /// <summary>How long the blind takes to close and the banner to fly out.</summary>
    public float transitionOutDuration;

    /// <summary>The oldest version whose levels are still played.</summary>
    public string latestCompatibleVersion = "0.73";
}
