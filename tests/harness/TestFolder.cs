namespace Orvane.Tests;

/// <summary>A temporary data folder, on a disk that can be made to fail.</summary>
internal sealed class TestFolder : DataFolder, IDisposable
{
    public TestFolder()
        : base(Directory.CreateTempSubdirectory("orvane-").FullName) => FlushesToDisk = false;

    /// <summary>A longer file fails after this many bytes, as on a full disk.</summary>
    public int FreeBytes { get; set; } = int.MaxValue;

    /// <summary>Takes the right to delete away, which file modes cannot do for every user and system.</summary>
    public bool RefusesDeletes { get; set; }

    public override void Delete(string name)
    {
        if (RefusesDeletes) throw new IOException($"Access to the path '{name}' is denied.");
        base.Delete(name);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    protected override void Fill(string file, byte[] bytes)
    {
        base.Fill(file, bytes.Length <= FreeBytes ? bytes : bytes[..FreeBytes]);
        if (bytes.Length > FreeBytes) throw new IOException($"No space left on device : '{file}'");
    }
}
