namespace BrambleGlade.Shell;

/// <summary>The tunes. Level files hold these numbers.</summary>
public enum Music
{
    None = 0,
    Menu = 1,
    Music_1 = 2,
    Music_2 = 3,
    Music_3 = 4,
    Music_4 = 5,
    Music_5 = 6,
}
