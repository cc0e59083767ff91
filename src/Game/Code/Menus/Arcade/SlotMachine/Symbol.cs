namespace BrambleGlade.Menus;

/// <summary>The fruits of a reel, from the bottom up.</summary>
public enum Symbol
{
    Grapes,
    Pineapple,
    Watermelon,
    Banana,
    Orange,
    Cherry,
    Pear,
    Apple,
}
