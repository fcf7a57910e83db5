/*
 * Checks that Preferences saves typed values as JSON in the file store, at the end of a frame or
 * of the run, and rescues what it can from a damaged file. The MemoryFileStore outlives the worlds
 * of a test and acts as the disk. Disposing of one TestWorld and opening another on the same store
 * plays a restart.
 */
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
            // No Step follows, so the values reach the store only because ending the world saves
            // them.
            Preferences.DeleteKey("deleted");
        }

        using var restarted = new TestWorld(new Host { Files = files });
        Assert.Equal((-3, 2f), (Preferences.GetInt("int"), Preferences.GetFloat("float")));
        Assert.Equal("\"한\n", Preferences.GetString("text"));
        // A float of 2 must not come back as an integer: asking for the wrong type gives the
        // default, as a missing key does.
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
        // Setting the value it already has must not count as a change, so the second step writes
        // nothing.
        Preferences.SetInt("a", 1);
        world.Step();
        Assert.Equal(1, files.WriteCount);

        Preferences.DeleteAll();
        world.Step();
        Assert.Equal("{}", Encoding.UTF8.GetString(files.Stored[Preferences.FileName]));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("\0\0\0\0", false)]
    [InlineData("[1]", false)]
    [InlineData("{ \"a\": 1, \"b\"", true)]
    [InlineData("{ \"a\": 1, \"b\": 99999999999 }", true)]
    [InlineData("{ \"a\": 1, \"b\": { \"float\": null } }", true)]
    [InlineData("{ \"b\": [2], \"a\": 1, \"c\": tru", true)]
    public void A_damaged_file_is_moved_aside_and_every_key_that_can_be_read_is_kept(string text, bool keepsA)
    {
        using (var world = new TestWorld(new Host { Files = files }))
        {
            // The file is put in place after the world has started, which works because
            // Preferences doesn't read it before it is first used.
            files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(text));

            Assert.Equal(keepsA, Preferences.HasKey("a"));
            // In these texts b is missing, cut off, too large for an int (99999999999), null or a
            // list. It must not be kept, but a must be, even when it comes after the bad value.
            Assert.False(Preferences.HasKey("b"));
            world.Step();
            world.ExpectFault("damaged");
        }

        Assert.Contains("Damaged/preferences.json.1", files.Stored.Keys);
        using var restarted = new TestWorld(new Host { Files = files });
        // The second run reads a file written anew from the rescued keys, not the damaged one.
        Assert.Equal(keepsA ? 1 : 0, Preferences.GetInt("a"));
    }

    [Fact]
    public void A_byte_order_mark_and_a_repeated_key_are_read_as_a_whole_file()
    {
        using var world = new TestWorld(new Host { Files = files });
        // The first three bytes are the UTF-8 byte order mark. For a repeated key the last value
        // wins, and neither of the two counts as damage.
        files.Write(Preferences.FileName, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{ \"a\": 1, \"PP_CREATELV\": 3, \"a\": 2 }")]);

        Assert.Equal(2, Preferences.GetInt("a"));
        Assert.Equal(3, Preferences.GetInt("PP_CREATELV"));
        Assert.Empty(files.List(QueuedFileStore.DamagedFolder));
    }
}
