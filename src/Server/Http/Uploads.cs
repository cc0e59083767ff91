using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace BrambleGlade.Server;

/// <summary>
/// Where large bodies wait while they are read and checked: in files, a little at a time, so that memory holds only a
/// buffer for each. Only a few uploads are read at once: the next waits for a place, unread, and is turned away when
/// none comes free in time.
/// </summary>
sealed class Uploads
{
    public const int AtOnce = 4;
    const int BufferSize = 64 * 1024;

    readonly SemaphoreSlim places = new(AtOnce, AtOnce);
    readonly TimeSpan wait;

    public Uploads(string dataFolder, TimeSpan wait)
    {
        this.wait = wait;
        Folder = DataFolder.EmptyUploadsFolder(dataFolder);
    }

    /// <summary>Holds the files of the uploads that are being read. They go when they are closed.</summary>
    public string Folder { get; }

    /// <summary>A place for one upload, until it is disposed.</summary>
    public async Task<IDisposable> Enter() =>
        await places.WaitAsync(wait)
            ? new Place(places)
            : throw Refusal.Saying(
                RefusalReason.UploadsBusy,
                "The server is busy with other uploads. Please try again in a moment."
            );

    /// <summary>A file that is deleted when it is closed.</summary>
    public static Stream Scratch(string folder) => DataFolder.Scratch(folder, BufferSize);

    /// <summary>Copies a body to a file, from whose start it can then be read, and checks it against the token's checksum.</summary>
    /// <remarks>The checksum covers the text as the token's maker wrote it: each character outside ASCII as "?".</remarks>
    public async Task<Stream> Spool(Stream body, string? checksum)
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

    sealed class Place(SemaphoreSlim places) : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                places.Release();
        }
    }
}
