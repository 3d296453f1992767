using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace PaperDoll.Data;

/// <summary>
/// The text of a message's string objects, decoded when first taken. One string object met twice is one
/// string, as it was when written. Bytes that are not valid UTF-8 read as replacement characters.
/// </summary>
public sealed class NrbfStrings(NrbfMessage message)
{
    const int StackChars = 256;

    readonly string?[] texts = new string?[message.Objects.Length];
    readonly bool[] invalid = new bool[message.Objects.Length];

    public string Text(int index, out bool valid)
    {
        if (texts[index] is not { } text)
        {
            var o = message.Objects[index];
            texts[index] = text = Decode(message.Cursor.Span(o.Start, o.Length), out var wasValid);
            invalid[index] = !wasValid;
        }
        valid = !invalid[index];
        return text;
    }

    // one pass over a valid string, as a name is; a second, replacing, only for one that is not
    static string Decode(ReadOnlySpan<byte> utf8, out bool valid)
    {
        if (utf8.Length <= StackChars)
        {
            // a UTF-8 byte gives at most one UTF-16 char
            Span<char> chars = stackalloc char[utf8.Length];
            if (Utf8.ToUtf16(utf8, chars, out _, out var written, replaceInvalidSequences: false) == OperationStatus.Done)
            {
                valid = true;
                return new string(chars[..written]);
            }
            valid = false;
            return Encoding.UTF8.GetString(utf8);
        }
        valid = Utf8.IsValid(utf8);
        return Encoding.UTF8.GetString(utf8);
    }
}
