namespace BrambleGlade.Levels;

/// <summary>The editor's categories. An entity can be touched only while its own is selected.</summary>
public enum ToolbarTab
{
    Build,
    Basics,
    Blocks,
    Traps,
    Logic,
    Enemies,
}
