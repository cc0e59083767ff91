namespace BrambleGlade.Play;

/// <summary>The expressions that all animals share, each a file in <c>Art/Animals/Faces</c>.</summary>
enum Eyes
{
    Open,
    Blink,
    Happy,
    Strained,
    Dead,
}
