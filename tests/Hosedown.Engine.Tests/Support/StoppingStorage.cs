namespace Hosedown.Engine.Tests.Support;

/// <summary>
/// The disk, until it stops at one operation as a kill would: a write there puts down half its bytes, and that
/// operation and every later one fail. Only operations that change the disk are counted.
/// </summary>
public sealed class StoppingStorage : IFileStorage
{
    private int _stopAt = int.MaxValue;

    /// <summary>Operations that changed the disk, or tried to, since the storage was made or last armed.</summary>
    public int Count { get; private set; }

    public bool IsStopped => Count > _stopAt;

    /// <summary>Starts counting afresh; the operation of this number (from 0) and all after it fail.</summary>
    public void StopAt(int operation) => (_stopAt, Count) = (operation, 0);

    public bool Exists(string path) => Alive() && File.Exists(path);

    public byte[] Read(string path) => Alive() ? File.ReadAllBytes(path) : [];

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        if (Count == _stopAt)
        {
            File.WriteAllBytes(path, content[..(content.Length / 2)].ToArray());
        }

        Change();
        DiskStorage.Instance.Write(path, content);
    }

    public void Move(string source, string destination)
    {
        Change();
        DiskStorage.Instance.Move(source, destination);
    }

    public void Delete(string path)
    {
        Change();
        DiskStorage.Instance.Delete(path);
    }

    private void Change()
    {
        Alive();
        Count++;
        if (IsStopped)
        {
            throw new IOException("The disk stopped here.");
        }
    }

    private bool Alive() => IsStopped ? throw new IOException("The disk has stopped.") : true;
}
