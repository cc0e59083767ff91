namespace BrambleGlade.Protocol;

/// <summary>The playable animals. Saves and the server store their numbers, and prices go by their names.</summary>
public enum Animal
{
    Pepe,
    Patchy,
    Jaws,
    Olipher,
    Koko,
    Leon,
    Debra,
    Nugget,
    Perry,
    Rex,
    Pingo,
    Honky,
    Speedy,
    Brine,
    Axol,
}
