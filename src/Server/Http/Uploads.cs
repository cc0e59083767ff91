using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;

namespace BrambleGlade.Server;

/// <summary>
/// Where large bodies wait while they are read and checked: in files, a little at a time, so that memory holds only a
/// buffer for each. A body is read whole into its file before it asks for anything shared, so that a slow client holds
/// no more than its own connection and file; and one account sends one upload at a time. Only a few uploads are then
/// checked and stored at once: the next waits for a place, and is turned away when none comes free in time.
/// </summary>
sealed class Uploads
{
    public const int AtOnce = 4;
    const int BufferSize = 64 * 1024;

    // A body that comes slower than its bound for this long is cut off. Any start is slow while the connection warms up.
    static readonly TimeSpan SlowStart = TimeSpan.FromSeconds(10);

    readonly SemaphoreSlim places = new(AtOnce, AtOnce);
    readonly HashSet<string> sending = [];
    readonly TimeSpan wait;
    readonly double bytesPerSecond;

    public Uploads(string dataFolder, TimeSpan wait, ServerBounds bounds)
    {
        (this.wait, bytesPerSecond) = (wait, bounds.UploadBytesPerSecond);
        Folder = DataFolder.EmptyUploadsFolder(dataFolder);
    }

    /// <summary>Holds the files of the uploads that are being read. They go when they are closed.</summary>
    public string Folder { get; }

    static Refusal Busy =>
        Refusal.Saying(
            RefusalReason.UploadsBusy,
            "The server is busy with other uploads. Please try again in a moment."
        );

    /// <summary>
    /// Reads an account's upload into a file, checked against the token's checksum, and then waits for a place. The
    /// place, the file and the account's turn to upload last until the result is disposed.
    /// </summary>
    /// <exception cref="Refusal">The account is sending another upload, or no place came free in time.</exception>
    public async Task<Upload> Receive(HttpRequest request, string account, string? checksum)
    {
        lock (sending)
            if (!sending.Add(account))
                throw Busy;
        Stream? file = null;
        try
        {
            if (request.HttpContext.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } rate)
                rate.MinDataRate = new(bytesPerSecond, SlowStart);
            file = await Spool(request.Body, checksum);
            return await places.WaitAsync(wait, request.HttpContext.RequestAborted)
                ? new Upload(this, account, file)
                : throw Busy;
        }
        catch
        {
            file?.Dispose();
            Leave(account);
            throw;
        }
    }

    void Leave(string account)
    {
        lock (sending)
            sending.Remove(account);
    }

    /// <summary>A file that is deleted when it is closed.</summary>
    public static Stream Scratch(string folder) => DataFolder.Scratch(folder, BufferSize);

    /// <summary>Copies a body to a file, from whose start it can then be read, and checks it against the token's checksum.</summary>
    /// <remarks>The checksum covers the text as the token's maker wrote it: each character outside ASCII as "?".</remarks>
    async Task<Stream> Spool(Stream body, string? checksum)
    {
        var file = Scratch(Folder);
        var bytes = ArrayPool<byte>.Shared.Rent(BufferSize);
        var characters = ArrayPool<char>.Shared.Rent(Encoding.UTF8.GetMaxCharCount(BufferSize));
        var ascii = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxCharCount(BufferSize) + 2);
        try
        {
            using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
            var decoder = Encoding.UTF8.GetDecoder();
            var encoder = Encoding.ASCII.GetEncoder();
            int read;
            do
            {
                read = await body.ReadAsync(bytes.AsMemory(0, BufferSize));
                await file.WriteAsync(bytes.AsMemory(0, read));
                var count = decoder.GetChars(bytes, 0, read, characters, 0, flush: read == 0);
                md5.AppendData(ascii, 0, encoder.GetBytes(characters, 0, count, ascii, 0, flush: read == 0));
            } while (read > 0);

            if (checksum is not null && checksum != Convert.ToHexString(md5.GetHashAndReset()))
                throw Refusal.Unauthorized();
            await file.FlushAsync();
            file.Position = 0;
            return file;
        }
        catch
        {
            await file.DisposeAsync();
            throw;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
            ArrayPool<char>.Shared.Return(characters);
            ArrayPool<byte>.Shared.Return(ascii);
        }
    }

    /// <summary>A body in its file, with its place.</summary>
    public sealed class Upload(Uploads uploads, string account, Stream file) : IDisposable
    {
        int disposed;

        /// <summary>The body, from its start.</summary>
        public Stream Body => file;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) != 0)
                return;
            file.Dispose();
            uploads.places.Release();
            uploads.Leave(account);
        }
    }
}
