namespace BrambleGlade.Protocol;

/// <summary>The prizes of the lotteries. Saves and the server store their numbers.</summary>
public enum Hat
{
    None,
    Santa,
    Shades,
    Thinfoil,
    Wizzard,
    Witch,
    Pirate,
    Showbiz,
    Halo,
    TopHat,
    Viking,
    Horns,
    Sombrero,
    Conical,
    Boot,
    Comrade,
    Crown,
    Mustache,
    Beanie,
    SouWester,
    Private,
}
