using System.Text;

namespace Ashveil.Tests;

public class PreferencesTests
{
    private readonly MemoryFileStore files = new();

    [Fact]
    public void Values_keep_their_types_across_a_quit_in_mid_frame()
    {
        using (new TestWorld(new Host { Files = files }))
        {
            Preferences.SetInt("int", -3);
            Preferences.SetFloat("float", 2f);
            Preferences.SetString("text", "\"한\n");
            Preferences.SetInt("deleted", 1);
            Preferences.DeleteKey("deleted");
        }

        using var restarted = new TestWorld(new Host { Files = files });
        Assert.Equal((-3, 2f), (Preferences.GetInt("int"), Preferences.GetFloat("float")));
        Assert.Equal("\"한\n", Preferences.GetString("text"));
        Assert.Equal((0, ""), (Preferences.GetInt("float"), Preferences.GetString("deleted")));
        Assert.False(Preferences.HasKey("deleted"));
    }

    [Fact]
    public void A_frame_writes_once_and_only_when_something_changed()
    {
        using var world = new TestWorld(new Host { Files = files });
        Preferences.SetInt("a", 1);
        Preferences.SetInt("b", 2);
        world.Step();
        Preferences.SetInt("a", 1);
        world.Step();
        Assert.Equal(1, files.WriteCount);

        Preferences.DeleteAll();
        world.Step();
        Assert.Equal("{}", Encoding.UTF8.GetString(files.Stored[Preferences.FileName]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"a\": 1, \"b\"")]
    [InlineData("[1]")]
    [InlineData("{ \"a\": 1, \"b\": 99999999999 }")]
    [InlineData("{ \"a\": 1, \"b\": { \"float\": null } }")]
    public void A_damaged_file_is_moved_aside_and_counts_as_missing(string text)
    {
        using var world = new TestWorld(new Host { Files = files });
        files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(text));

        Assert.False(Preferences.HasKey("a"));

        world.ExpectFault("damaged");
        Assert.Equal(["Damaged/preferences.json.1"], files.Stored.Keys);
    }
}
