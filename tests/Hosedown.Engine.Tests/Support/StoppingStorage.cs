namespace Hosedown.Engine.Tests.Support;

/// <summary>
/// The disk, until it stops at one operation as a kill would: a write there puts down half its bytes, a replace there
/// gets part of the way, and that operation and every later one fail. Only operations that change the disk are counted.
/// </summary>
/// <param name="history">Where what the storage puts in place is recorded, if anywhere.</param>
public sealed class StoppingStorage(SaveHistory? history = null) : IFileStorage
{
    private int _stopAt = int.MaxValue;
    private Halfway _halfway;

    /// <summary>How far a replace that the disk stops in gets, short of putting the source in the destination's place.</summary>
    public enum Halfway
    {
        /// <summary>The backup from before is removed.</summary>
        BackupRemoved,

        /// <summary>The backup from before is removed, and the destination is linked under its name.</summary>
        BackupLinked,
    }

    /// <summary>Operations that changed the disk, or tried to, since the storage was made or last armed.</summary>
    public int Count { get; private set; }

    public bool IsStopped => Count > _stopAt;

    /// <summary>Starts counting afresh; the operation of this number (from 0) and all after it fail.</summary>
    /// <param name="halfway">How far that operation gets if it is a replace.</param>
    public void StopAt(int operation, Halfway halfway = Halfway.BackupLinked) =>
        (_stopAt, _halfway, Count) = (operation, halfway, 0);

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
        Put(destination, () => DiskStorage.Instance.Move(source, destination));
    }

    public void Replace(string source, string destination, string backup)
    {
        if (Count == _stopAt)
        {
            // A copy stands in for the link: the same bytes, and nothing writes into a file in its place.
            File.Delete(backup);
            if (_halfway == Halfway.BackupLinked && File.Exists(destination))
            {
                File.Copy(destination, backup);
            }
        }

        Change();
        Put(destination, () => DiskStorage.Instance.Replace(source, destination, backup));
    }

    public void Delete(string path)
    {
        Change();
        DiskStorage.Instance.Delete(path);
    }

    private void Put(string destination, Action put)
    {
        if (history is null)
        {
            put();
        }
        else
        {
            history.Put(destination, put);
        }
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
