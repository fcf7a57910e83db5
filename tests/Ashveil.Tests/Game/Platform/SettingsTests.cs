/*
 * Starts a world on a host that already holds a player's settings file, and checks whether the
 * scrambler alphabet comes from that file or stays as shipped.
 */
using System.Text;

namespace Ashveil.Tests;

public class SettingsTests
{
    private const string Alphabet = "#=;0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz/-[]_+!.";

    [Fact]
    public void The_players_file_overrides_the_shipped_alphabet()
    {
        // The byte order mark, comment, Windows line ends and stray spaces must all be tolerated.
        using var world = WithOwnSettings($"\uFEFF; mine\r\n[saves]\r\n scrambler_alphabet = {Alphabet}\r\n");

        Assert.Equal(Alphabet, csKey.EncryptCode);
        // The code of a character is its index in the alphabet: '0' follows three others.
        Assert.Equal(3, csKey.GetEncryptCode('0'));
    }

    [Theory]
    [InlineData("!", "")]
    [InlineData("!", "+")]
    [InlineData("!", "{")]
    [InlineData("/", "*")]
    [InlineData("scrambler_alphabet", "alphabet")]
    public void An_unusable_line_is_reported_and_the_shipped_value_stays(string part, string mistake)
    {
        using var world = WithOwnSettings($"[saves]\nscrambler_alphabet = {Alphabet}".Replace(part, mistake));

        Assert.Contains($"= {csKey.EncryptCode}\n", ContentFiles.Shipped.ReadText(Settings.FileName));
        world.ExpectFault("Line 2");
    }

    private static TestWorld WithOwnSettings(string text)
    {
        var host = new Host();
        host.Files.Write(Settings.FileName, Encoding.UTF8.GetBytes(text));
        return new TestWorld(host);
    }
}
