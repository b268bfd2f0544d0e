using Zephoria.Engine.Storage;

namespace Zephoria.Engine.Tests.Storage;

public sealed class BoundedReadTests
{
    private const int Limit = 200_000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_stream_is_read_up_to_its_limit_and_no_further(bool isAsync)
    {
        using var whole = new Flow(Limit);
        using var over = new Flow(Limit + 1);
        using var flood = new Flow(64 << 20);

        Assert.Equal(Limit, (await Read(whole)).Length);
        Assert.Null(await Read(over));
        Assert.Null(await Read(flood));

        // One more chunk may come in before the limit is seen to be passed, but nothing after it.
        Assert.InRange(flood.Position, Limit, Limit + (1 << 16));

        async Task<byte[]> Read(Stream stream) =>
            isAsync ? (await stream.ReadAtMostAsync(Limit, TestContext.Current.CancellationToken))! : stream.ReadAtMost(Limit)!;
    }

    /// <summary>
    /// A stream of zeros that are made as they are read, in the small and uneven pieces in which a network answers.
    /// </summary>
    private sealed class Flow(long length) : Stream
    {
        private const int MostAtOnce = 7_919;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => length;

        public override long Position { get; set; }

        public override int Read(byte[] buffer, int offset, int count)
        {
            var read = (int)Math.Min(Math.Min(count, MostAtOnce), length - Position);
            Array.Clear(buffer, offset, read);
            Position += read;
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
