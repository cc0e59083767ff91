/*
 * Checks that file access stays inside its folder and that preferences survive spoiled files and
 * failed writes. The preferences tests share one pattern: set values, flush them, spoil what lies
 * on disk through host.Files, then call Restart so that the values have to be read from the files
 * again.
 */
namespace BrambleGlade.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/outside")]
    [InlineData("bad\0name")]
    public void A_path_that_leads_nowhere_inside_the_folder_is_refused(string path) =>
        Assert.Throws<IOException>(() => host.Files.WriteText(path, "x"));

    [Fact]
    public void Damaged_preferences_are_set_aside_and_the_spare_copy_takes_over()
    {
        Preferences.SetString("Day", "2030-05-17T09:30:00");
        Preferences.SetInt("Age", 30);
        Assert.True(Preferences.Flush());
        // The text breaks off after the 3, so an Age of 30 can only have come from the spare copy.
        host.Files.WriteText("preferences.json", "{\"Age\": 3");

        Restart();

        Assert.Equal(
            (true, 30, "2030-05-17T09:30:00"),
            (Preferences.WasDamaged, Preferences.GetInt("Age"), Preferences.GetString("Day"))
        );
        Assert.Equal("{\"Age\": 3", host.Files.ReadText("preferences.damaged-1.json"));
        Restart();
        Assert.False(Preferences.WasDamaged);
    }

    /// <summary>
    /// A null stands for a deleted file. "[30]" is sound JSON but no object, and the third case has
    /// one brace too many.
    /// </summary>
    [Theory]
    [InlineData("{\"Age\": 3", "{\"Age\": 4")]
    [InlineData(null, "[30]")]
    [InlineData("{\"Age\": 3}}", null)]
    public void Copies_that_cannot_be_read_are_set_aside_before_anything_is_written(string? file, string? spare)
    {
        Preferences.SetInt("Age", 30);
        Preferences.Flush();
        foreach (
            var (name, text) in (ReadOnlySpan<(string, string?)>)
                [("preferences.json", file), ("preferences.spare.json", spare)]
        )
        {
            if (text is null)
                host.Files.Delete(name);
            else
                host.Files.WriteText(name, text);
        }

        Restart();
        Preferences.SetInt("Age", 31);
        Assert.True(Preferences.Flush());

        // OfType drops the nulls, so a deleted file must leave no damaged copy behind. The order
        // also matters: the main file is set aside before the spare.
        Assert.Equal(
            new[] { file, spare }.OfType<string>(),
            host.Files.List(".").Where(name => name.StartsWith("preferences.damaged-")).Select(host.Files.ReadText)
        );
        Assert.True(Preferences.WasDamaged);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_whole()
    {
        Preferences.SetInt("Age", 30);
        Preferences.Flush();
        // A folder that occupies the temporary name makes the next write fail.
        Directory.CreateDirectory(host.Files.FullPath("preferences.json.tmp"));
        Preferences.WriteFailed.Add(() => diary.Add("told"));

        Preferences.SetInt("Age", 31);

        // The tuple is evaluated from left to right, so Flush has told its listener before Read
        // looks at the diary.
        Assert.Equal((false, "told"), (Preferences.Flush(), Read()));
        Restart();
        Assert.Equal(30, Preferences.GetInt("Age"));
    }
}
