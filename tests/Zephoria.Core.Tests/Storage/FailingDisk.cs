namespace Zephoria.Core.Tests.Storage;

/// <summary>A disk that does a number of operations and refuses all after them. The write that fails is left half done.</summary>
internal sealed class FailingDisk : SaveDisk
{
    public int OperationsLeft { get; set; } = int.MaxValue;

    /// <summary>What the disk throws once it refuses.</summary>
    public Func<Exception> Refusal { get; set; } = () => new IOException("The disk is full.");

    public bool HasFailed => OperationsLeft < 0;

    /// <summary>The renames and folder flushes done, in order.</summary>
    public List<string> Done { get; } = [];

    public override void Write(string path, byte[] contents)
    {
        if (OperationsLeft == 0)
        {
            File.WriteAllBytes(path, contents[..(contents.Length / 2)]);
        }

        Do(() => File.WriteAllBytes(path, contents));
    }

    public override void MoveFile(string from, string to) => Do(() => base.MoveFile(from, to), $"move {from} {to}");

    public override void CreateFolder(string path) => Do(() => base.CreateFolder(path));

    public override void MoveFolder(string from, string to) => Do(() => base.MoveFolder(from, to), $"move {from} {to}");

    public override void DeleteFolder(string path) => Do(() => base.DeleteFolder(path));

    public override void FlushFolder(string path) => Do(() => base.FlushFolder(path), $"flush {path}");

    private void Do(Action operation, string? done = null)
    {
        if (OperationsLeft-- <= 0)
        {
            throw Refusal();
        }

        operation();
        if (done is not null)
        {
            Done.Add(done);
        }
    }
}
