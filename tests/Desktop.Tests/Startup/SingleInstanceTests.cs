/*
 * Checks SingleInstance, with which one start claims a data folder and later ones leave their link
 * there and give way. ClaimOrHandOver returns the claim, or null when another holds it, and
 * TakeHandOver on the claim hands out waiting links until it returns null. Disposing the claim
 * frees the folder.
 */
using System.Runtime.Versioning;

namespace BrambleGlade.Desktop.Tests;

public sealed class SingleInstanceTests
{
    [Fact]
    public void Later_starts_hand_over_their_links_once_and_in_order()
    {
        using var folder = new TempFolder();
        using var first = SingleInstance.ClaimOrHandOver(folder.Root, "own")!;

        Assert.Equal(
            0,
            Launcher.Run(["https://host/ABC", "--data", folder.Root], () => Assert.Fail("A second game started."))
        );
        // A start without a link still leaves an empty one, which below is told apart from null,
        // the sign that nothing waits.
        Assert.Null(SingleInstance.ClaimOrHandOver(folder.Root, null));

        Assert.Equal(
            ("https://host/ABC", "", null),
            (first.TakeHandOver(), first.TakeHandOver(), first.TakeHandOver())
        );
    }

    [Fact]
    public void The_folder_is_free_afterwards_and_an_old_link_is_dropped()
    {
        using var folder = new TempFolder();
        // The second call comes while the claim is held, so its link is left in the Inbox with
        // nobody to take it.
        using (SingleInstance.ClaimOrHandOver(folder.Root, null))
            SingleInstance.ClaimOrHandOver(folder.Root, "late");
        File.SetLastWriteTimeUtc(Directory.GetFiles(folder["Inbox"]).Single(), DateTime.UtcNow.AddHours(-1));

        using var next = SingleInstance.ClaimOrHandOver(folder.Root, null);

        Assert.NotNull(next);
        Assert.Null(next.TakeHandOver());
    }

    [Theory, UnsupportedOSPlatform("windows")]
    [InlineData(false)]
    [InlineData(true)]
    public void The_data_folder_and_every_folder_below_it_are_the_owners_alone(bool olderVersionLeftThemOpen)
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        const UnixFileMode Open =
            OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead;
        using var folder = new TempFolder();
        string data = folder["BrambleGlade"];
        var elsewhere = Directory.CreateDirectory(folder["Elsewhere"], Open);
        if (olderVersionLeftThemOpen)
        {
            // The mode given on creation is cut by the process's umask, so it is set once more on
            // the folder itself.
            foreach (string old in (string[])["", "Levels/Drafts", "Keychain", "Server/uploads"])
                Directory.CreateDirectory(Path.Combine(data, old), Open).UnixFileMode = Open;
            Directory.CreateSymbolicLink(Path.Combine(data, "Linked"), elsewhere.FullName);
        }

        using var instance = SingleInstance.ClaimOrHandOver(data, null);

        var folders = new DirectoryInfo(data).EnumerateDirectories("*", SearchOption.AllDirectories);
        // The enumeration leaves out the data folder itself, hence Prepend. The path stands on
        // both sides so that a failure names the folder.
        Assert.All(
            folders.Where(each => each.LinkTarget is null).Prepend(new(data)),
            each => Assert.Equal((each.FullName, OwnerOnly), (each.FullName, each.UnixFileMode))
        );
        // What a link leads to is the player's business.
        Assert.Equal(Open, new DirectoryInfo(elsewhere.FullName).UnixFileMode);
    }
}
