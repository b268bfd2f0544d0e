namespace Zephoria.Engine.Storage;

/// <summary>Reads what another program wrote or sent, which must not fill the memory however much of it there is.</summary>
public static class BoundedRead
{
    private const int ChunkLength = 1 << 16;

    extension(Stream stream)
    {
        /// <summary>
        /// The stream's bytes up to its end; null as soon as they pass the limit, which is then read no further.
        /// </summary>
        public byte[]? ReadAtMost(long limit) =>
            stream.ReadAtMost(limit, isAsync: false, CancellationToken.None).GetAwaiter().GetResult();

        /// <summary>The same, without holding up the thread while it waits for the stream.</summary>
        public Task<byte[]?> ReadAtMostAsync(long limit, CancellationToken cancellation) =>
            stream.ReadAtMost(limit, isAsync: true, cancellation);

        // One loop serves both: read synchronously, it awaits nothing, and so it has ended when it returns.
        private async Task<byte[]?> ReadAtMost(long limit, bool isAsync, CancellationToken cancellation)
        {
            using var whole = new MemoryStream();
            var chunk = new byte[ChunkLength];
            while (true)
            {
                var read = isAsync ? await stream.ReadAsync(chunk, cancellation).ConfigureAwait(false) : stream.Read(chunk);
                if (read == 0)
                {
                    return whole.ToArray();
                }

                if (whole.Length + read > limit)
                {
                    return null;
                }

                whole.Write(chunk, 0, read);
            }
        }
    }
}
