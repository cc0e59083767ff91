/*
 * Turns the JSON body of a clip upload into a scratch file of raw picture bytes. Read drives a
 * Scanner over the body, which looks one byte ahead: Decode writes the Base64 member into the
 * scratch file, and other members are stepped over. The record that Read returns owns that file:
 * Check judges its first bytes and its size, Clips copies it into the database, and Dispose closes
 * it. A malformed body ends in the refusal that Unreadable makes.
 */
using System.Buffers;
using System.Buffers.Text;

namespace BrambleGlade.Server;

/// <summary>
/// An uploaded clip, <c>{"Base64":"…"}</c>, decoded from the body's file into a file of its own a little at a time:
/// a clip can be tens of megabytes, and a whole one is never held in memory.
/// </summary>
sealed record ClipUpload(Stream Picture) : RequestBody, IDisposable
{
    const int MaxNameLength = 64;
    /// <summary>
    /// Bounds the recursion of SkipValue, and so the stack that a body can use up: 64 brackets
    /// within one another pass, the 65th is refused.
    /// </summary>
    const int MaxSkippedDepth = 64;
    /// <summary>
    /// A multiple of four, so a full chunk of plain Base64 splits into whole groups: 65,536
    /// characters give 49,152 bytes, which fit a buffer of the same size.
    /// </summary>
    const int ChunkSize = 64 * 1024;

    /// <summary>
    /// Read sets both limits on the record, because Check takes no arguments.
    /// </summary>
    public int MaxBytes { get; init; }
    public int MaxSide { get; init; }

    public long Length => Picture.Length;

    /// <summary>
    /// Decoding leaves the position at the end of the file, so it is rewound before the read, and
    /// once more for whoever reads the picture next. A clip of fewer than 16 bytes gets a shorter
    /// span, as ReadExactly would throw at the end of the file.
    /// </summary>
    public override void Check()
    {
        Span<byte> start = stackalloc byte[(int)Math.Min(Length, 16)];
        Picture.Position = 0;
        Picture.ReadExactly(start);
        Picture.Position = 0;
        Gif.Require(start, Length, MaxSide, MaxBytes);
    }

    public void Dispose() => Picture.Dispose();

    /// <summary>Reads the body, refusing it when it is not a JSON object with a Base64 text in it.</summary>
    public static ClipUpload Read(Stream body, string folder, int maxBytes, int maxSide)
    {
        var gif = Uploads.Scratch(folder);
        try
        {
            // The scanner takes single bytes, so the buffer spares the body's stream a read for
            // each.
            var json = new Scanner(new BufferedStream(body, ChunkSize));
            var found = false;
            json.Expect('{');
            if (!json.TryTake('}'))
                do
                {
                    var name = json.Name();
                    json.Expect(':');
                    // The first Base64 member counts, in whatever case its name is written. A
                    // second one is skipped like an unknown member.
                    if (name.Equals("Base64", StringComparison.OrdinalIgnoreCase) && !found)
                    {
                        Decode(json, gif, maxBytes);
                        found = true;
                    }
                    else
                        json.SkipValue(MaxSkippedDepth);
                } while (json.TryTake(','));
            json.Expect('}');
            json.ExpectEnd();
            if (!found)
                throw Unreadable();
            gif.Flush();
            return new(gif) { MaxBytes = maxBytes, MaxSide = maxSide };
        }
        catch
        {
            // No record owns the file yet, so a failed read has to close it here.
            gif.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Alternates between filling the text buffer and decoding it until the closing quote is
    /// reached. Rented arrays may be longer than asked for, so the spans are cut by ChunkSize and
    /// not by the array's length.
    /// </summary>
    static void Decode(Scanner json, Stream gif, int maxBytes)
    {
        json.Expect('"');
        var text = ArrayPool<byte>.Shared.Rent(ChunkSize);
        var bytes = ArrayPool<byte>.Shared.Rent(ChunkSize);
        try
        {
            int pending = 0;
            bool ended;
            do
            {
                ended = json.Base64Characters(text.AsSpan(pending, ChunkSize - pending), out var count);
                pending += count;
                var status = Base64.DecodeFromUtf8(
                    text.AsSpan(0, pending),
                    bytes,
                    out var consumed,
                    out var written,
                    isFinalBlock: ended
                );
                // Only the last block has to come out whole: QUI= gives two bytes, while QUI
                // without its padding is refused.
                if (status is OperationStatus.InvalidData || (ended && status is not OperationStatus.Done))
                    throw Unreadable();
                // Checked before the write, so the file never grows past maxBytes. A clip of
                // exactly that size passes.
                if (gif.Length + written > maxBytes)
                    throw Refusal.Saying(RefusalReason.PictureTooLarge, "The picture is too large.");
                gif.Write(bytes, 0, written);
                // Characters that were not consumed move to the front, and the next ones are read
                // in behind them.
                text.AsSpan(consumed, pending - consumed).CopyTo(text);
                pending -= consumed;
            } while (!ended);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    static Refusal Unreadable() => Refusal.BadRequest("The body is not what this request takes.");

    /// <summary>Just enough of JSON to find one member and step over the others.</summary>
    sealed class Scanner(Stream input)
    {
        /// <summary>
        /// The next byte, not yet taken, or -1 at the end of the stream, which equals no token.
        /// </summary>
        int next = input.ReadByte();

        public void Expect(char token)
        {
            if (!TryTake(token))
                throw Unreadable();
        }

        public bool TryTake(char token)
        {
            SkipSpace();
            if (next != token)
                return false;
            Advance();
            return true;
        }

        public void ExpectEnd()
        {
            SkipSpace();
            if (next != -1)
                throw Unreadable();
        }

        /// <summary>A member's name. Names of this body have no escapes.</summary>
        public string Name()
        {
            Expect('"');
            var name = new System.Text.StringBuilder();
            while (next is not '"')
            {
                if (next is -1 or '\\' || name.Length == MaxNameLength)
                    throw Unreadable();
                name.Append((char)next);
                Advance();
            }
            Advance();
            return name.ToString();
        }

        /// <summary>Fills the span with the text's characters, and says whether its closing quote was reached.</summary>
        public bool Base64Characters(Span<byte> into, out int count)
        {
            count = 0;
            // A full span ends the loop even if the closing quote comes next. The following call
            // then returns true with a count of 0.
            while (count < into.Length)
            {
                switch (next)
                {
                    case -1:
                        throw Unreadable();
                    case '"':
                        Advance();
                        return true;
                    case '\\':
                        // A writer may escape the slash.
                        Advance();
                        if (next != '/')
                            throw Unreadable();
                        break;
                }
                into[count++] = (byte)next;
                Advance();
            }
            return false;
        }

        public void SkipValue(int depth)
        {
            SkipSpace();
            switch (next)
            {
                case '"':
                    SkipText();
                    return;
                case '{' or '[':
                    if (depth == 0)
                        throw Unreadable();
                    var close = next == '{' ? '}' : ']';
                    Advance();
                    if (TryTake(close))
                        return;
                    do
                    {
                        // Names inside a skipped object go through SkipText and not Name, so they
                        // may be long or hold escapes.
                        if (close == '}')
                        {
                            SkipSpace();
                            SkipText();
                            Expect(':');
                        }
                        SkipValue(depth - 1);
                    } while (TryTake(','));
                    Expect(close);
                    return;
                default:
                    // Numbers, true, false and null are taken as a run of their characters,
                    // without a check of their spelling, as the value is not used. An empty run,
                    // as in {"a":}, is refused.
                    var any = false;
                    while (next is (>= '0' and <= '9') or (>= 'a' and <= 'z') or '-' or '+' or '.' or 'E')
                    {
                        any = true;
                        Advance();
                    }
                    if (!any)
                        throw Unreadable();
                    return;
            }
        }

        void SkipText()
        {
            if (next != '"')
                throw Unreadable();
            Advance();
            while (next != '"')
            {
                if (next == -1)
                    throw Unreadable();
                // The character after a backslash is passed over too, so that an escaped quote
                // does not end the text.
                if (next == '\\')
                    Advance();
                Advance();
            }
            Advance();
        }

        void SkipSpace()
        {
            while (next is ' ' or '\t' or '\r' or '\n')
                Advance();
        }

        void Advance() => next = input.ReadByte();
    }
}
