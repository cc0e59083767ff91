/*
 * Checks how the command line is read, the exit codes of Launcher.Run and where UserFolders puts
 * things. Launcher.Run gets a callback that fails the test in place of the game, so a start that
 * slips past the checks is noticed.
 */
namespace BrambleGlade.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var line = CommandLine.Parse(
            "--data d --size 720x1280 https://host/ABC --server s --renderer cpu --dev".Split(' ')
        );

        Assert.Equal(
            new CommandLine
            {
                Link = "https://host/ABC",
                DataFolder = "d",
                Size = new(720, 1280),
                ServerFile = "s",
                Renderer = RendererChoice.Cpu,
                IsDevelopment = true,
            },
            line
        );
    }

    /// <summary>
    /// In order: an unknown option, a missing value, an option in the value's place, half a size, a
    /// zero width, a width beyond int, a renderer given as a number, and two links.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--data")]
    [InlineData("--data --dev")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 99999999999x1")]
    [InlineData("--renderer 1")]
    [InlineData("one two")]
    public void A_mistake_exits_with_two_before_anything_starts(string arguments) =>
        Assert.Equal(2, Launcher.Run(arguments.Split(' '), () => Assert.Fail("The game started.")));

    [Theory]
    [InlineData("file/below", "", "Cannot use the data folder")]
    [InlineData(null, "{\"serverUrl\": ", "is not the client.json of a server")]
    [InlineData(null, "{\"serverUrl\":\"http://example.org/\",\"tokenPassPhrase\":\"p\",\"publicKey\":\"k\"}", "HTTPS")]
    public void A_start_that_cannot_be_made_tells_why_in_a_window_and_exits_with_one(
        string? dataBelowFile,
        string clientFile,
        string reason
    )
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["file"], clientFile);
        List<string> shown = [];
        // With dataBelowFile set, the data folder would lie below a plain file and cannot be made;
        // otherwise the folder is fine and the server file is at fault.
        string[] arguments = dataBelowFile is null
            ? ["--data", folder["data"], "--server", folder["file"]]
            : ["--data", folder[dataBelowFile]];

        Assert.Equal(1, Launcher.Run(arguments, () => Assert.Fail("The game started."), shown.Add));
        Assert.Contains(reason, Assert.Single(shown));
    }

    [Fact]
    public void A_chosen_data_folder_holds_everything()
    {
        var folders = new UserFolders("chosen");

        // Even the backup, though offered /elsewhere, has to stay below the chosen folder.
        Assert.All(
            [folders.Pictures, folders.Keychain, folders.Backup("/elsewhere")],
            path => Assert.StartsWith(Path.GetFullPath("chosen"), path)
        );
    }
}
