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
        var announced = content.Headers.ContentLength;
        if (announced > largest)
            throw TooLarge(largest);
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

    /// <summary>Such as "1 MB", "64 KB" or "1000 bytes".</summary>
    public static string Size(int bytes) =>
        bytes switch
        {
            > 0 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MB",
            > 0 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KB",
            _ => $"{bytes} bytes",
        };

    private static HttpRequestException TooLarge(int largest) =>
        new($"The reply is larger than {Size(largest)}.");
}
