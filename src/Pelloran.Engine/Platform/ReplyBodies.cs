using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Engine.Platform;

/// <summary>Reads a reply's body, never more of it than its request allows.</summary>
internal static class ReplyBodies
{
    private const int ChunkBytes = 64 << 10;

    /// <summary>
    /// The whole body, or an exception as soon as it is known to be longer than
    /// <paramref name="largest"/> bytes: before reading, if the reply says its length.
    /// </summary>
    public static async Task<byte[]> Read(
        HttpContent content,
        int largest,
        CancellationToken abandoned
    )
    {
        var announced = Announced(content, largest);
        await using var wire = await content.ReadAsStreamAsync(abandoned);
        if (announced is { } length)
        {
            // The client ends the body at the length that it announced, or fails if it ends sooner.
            var exact = new byte[length];
            await wire.ReadExactlyAsync(exact, abandoned);
            return exact;
        }

        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = await wire.ReadAsync(chunk, abandoned)) > 0; )
        {
            if (body.Length + read > largest)
                throw TooLarge(largest);
            body.Write(chunk, 0, read);
        }
        return body.ToArray();
    }

    /// <summary>
    /// The whole body, as <see cref="Read"/> gives it, but in native memory that a decoder reads
    /// where it lies, and that goes as soon as the data is disposed.
    /// </summary>
    public static async Task<SKData> ReadNative(
        HttpContent content,
        int largest,
        CancellationToken abandoned
    )
    {
        var announced = Announced(content, largest);
        await using var wire = await content.ReadAsStreamAsync(abandoned);
        var capacity = (int)(announced ?? Math.Min(largest, ChunkBytes));
        var body = Marshal.AllocHGlobal(Math.Max(1, capacity));
        try
        {
            var length = 0;
            var chunk = new byte[ChunkBytes];
            for (int read; (read = await wire.ReadAsync(chunk, abandoned)) > 0; length += read)
            {
                if (length + read > largest)
                    throw TooLarge(largest);
                if (length + read > capacity)
                {
                    // Doubling keeps the copies few; the system moves a large block without one.
                    capacity = (int)Math.Min(largest, Math.Max(2L * capacity, length + read));
                    body = Marshal.ReAllocHGlobal(body, capacity);
                }
                Marshal.Copy(chunk, 0, body + length, read);
            }
            return SKData.Create(body, length, static (address, _) => Marshal.FreeHGlobal(address));
        }
        catch
        {
            Marshal.FreeHGlobal(body);
            throw;
        }
    }

    /// <summary>Such as "1 MB", "64 KB" or "1000 bytes".</summary>
    public static string Size(int bytes) =>
        bytes switch
        {
            > 0 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MB",
            > 0 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KB",
            _ => $"{bytes} bytes",
        };

    /// <summary>The length that the reply says it has, if any; one too long is refused unread.</summary>
    private static long? Announced(HttpContent content, int largest)
    {
        var announced = content.Headers.ContentLength;
        return announced > largest ? throw TooLarge(largest) : announced;
    }

    private static HttpRequestException TooLarge(int largest) =>
        new($"The reply is larger than {Size(largest)}.");
}
