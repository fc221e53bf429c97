namespace Hosedown.Engine.Tests.Support;

/// <summary>
/// What the storages that share it put in place, across restarts: for each file, what it held before the last commit
/// that put it there, which is all that its previous copy may be.
/// </summary>
/// <remarks>
/// A commit begins where a journal is put in place, and goes on through the start that finishes it: a file that it puts
/// in place a second time, after a kill, replaces what the commit itself put there.
/// </remarks>
public sealed class SaveHistory
{
    private readonly Lock _gate = new();

    /// <summary>What each file held before the last commit that put it in place; null where there was no file.</summary>
    private readonly Dictionary<string, byte[]?> _before = [];

    /// <summary>The files that the last commit has put in place so far.</summary>
    private readonly HashSet<string> _placed = [];

    /// <summary>Takes the copies that lie beside a folder's files now as what they must stay until a file is saved.</summary>
    public void Begin(string folder)
    {
        lock (_gate)
        {
            _placed.Clear();
            foreach (var file in Directory.GetFiles(Path.GetFullPath(folder)))
            {
                _before[file] = ReadOrNull(file + SaveJournal.PreviousSuffix);
            }
        }
    }

    /// <summary>The names of a folder's files whose copy is there but is not what the file held before its last commit.</summary>
    public List<string> WrongCopies(string folder, string extension)
    {
        lock (_gate)
        {
            return
            [
                .. Directory.GetFiles(Path.GetFullPath(folder))
                    .Where(file => file.EndsWith(extension, StringComparison.Ordinal)
                        && ReadOrNull(file + SaveJournal.PreviousSuffix) is { } copy
                        && !(_before.GetValueOrDefault(file) is { } held && copy.AsSpan().SequenceEqual(held)))
                    .Select(file => Path.GetFileName(file)),
            ];
        }
    }

    /// <summary>Records what the file held, if the commit has not put it in place yet, once it is put there.</summary>
    internal void Put(string destination, Action put)
    {
        var file = Path.GetFullPath(destination);
        lock (_gate)
        {
            if (Path.GetFileName(file) == SaveJournal.FileName)
            {
                put();
                _placed.Clear();
                return;
            }

            var held = _placed.Contains(file) ? null : ReadOrNull(file);
            put();
            if (_placed.Add(file))
            {
                _before[file] = held;
            }
        }
    }

    private static byte[]? ReadOrNull(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;
}
