namespace BrambleGlade.Shell;

/// <summary>The game's vertical scroll view.</summary>
public sealed class CustomScrollRect : ScrollView;
