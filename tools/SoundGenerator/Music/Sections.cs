namespace BrambleGlade.SoundGenerator;

/// <summary>The four sections of every tune, in their order: A, A, B, A.</summary>
[Flags]
enum Sections
{
    Opening = 1,
    Answer = 2,
    Bridge = 4,
    Finale = 8,
    Verses = Opening | Answer | Finale,
    All = Verses | Bridge,
}
