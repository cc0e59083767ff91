namespace BrambleGlade.Shell;

/// <summary>Writes the line with the game's version.</summary>
public sealed class VersionTextMesh(Label label) : Component
{
    protected override void OnEnable() =>
        label.Text = $"v.{Application.Version}   |   {Globals.webConstants.versionNotice}";
}
