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
        using (SingleInstance.ClaimOrHandOver(folder.Root, null))
            SingleInstance.ClaimOrHandOver(folder.Root, "late");
        File.SetLastWriteTimeUtc(Directory.GetFiles(folder["Inbox"]).Single(), DateTime.UtcNow.AddHours(-1));

        using var next = SingleInstance.ClaimOrHandOver(folder.Root, null);

        Assert.NotNull(next);
        Assert.Null(next.TakeHandOver());
    }
}
