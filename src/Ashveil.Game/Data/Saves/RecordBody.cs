using System.Text;

namespace Ashveil.Game;

/// <summary>The bytes of a record file: one string in the MS-NRBF stream format.</summary>
internal static class RecordBody
{
    private const byte MessageEnd = 11;

    private static ReadOnlySpan<byte> Opening =>
    [
        0,                      // stream header
        1, 0, 0, 0,             // root object id
        255, 255, 255, 255,     // header id
        1, 0, 0, 0,             // major version
        0, 0, 0, 0,             // minor version
        6,                      // object string
        1, 0, 0, 0,             // object id
    ];

    public static byte[] Encode(string text)
    {
        using var body = new MemoryStream();
        using var writer = new BinaryWriter(body);
        var utf8 = Encoding.UTF8.GetBytes(text);
        writer.Write(Opening);
        writer.Write7BitEncodedInt(utf8.Length);
        writer.Write(utf8);
        writer.Write(MessageEnd);
        return body.ToArray();
    }

    /// <summary>The string of a body, or null when the bytes are anything else.</summary>
    public static string? Decode(ReadOnlySpan<byte> body)
    {
        if (!body.StartsWith(Opening) || body[^1] != MessageEnd)
            return null;

        var rest = body[Opening.Length..^1];
        var length = 0L;
        for (var i = 0; i < Math.Min(rest.Length, 5); i++)
        {
            length |= (long)(rest[i] & 0x7F) << 7 * i;
            if (rest[i] < 0x80)
                return length == rest.Length - i - 1 ? Encoding.UTF8.GetString(rest[(i + 1)..]) : null;
        }
        return null;
    }
}
