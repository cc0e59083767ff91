namespace BrambleGlade.Levels;

/// <summary>What an entity does to the rock of the cells that it covers.</summary>
public enum LevelEntityBehaviour
{
    Carve,

    /// <summary>Keeps them solid whatever else carves them.</summary>
    Fill,

    DoNothing,

    /// <summary>Opens them even under a fill.</summary>
    CarveOverride,
}
