using System.Buffers;
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Hosedown.Engine.Storage;

/// <summary>
/// Brings the files saved in one frame to the disk together or not at all. A commit is first written whole to a
/// journal, which is flushed and renamed into place; only then are the files replaced, each flushed before it takes
/// the old one's place, and the journal is deleted last. The file that each one replaces stays beside it as its
/// previous copy. A start that finds the journal finishes its commit before anything is read, and one that finds only
/// the journal's unrenamed copy drops it.
/// </summary>
/// <remarks>
/// Commits are written in order on a thread of their own, so that the disk never holds up a frame. A commit that fails
/// is carried into the next one, so that what reaches the disk is always the whole of some frame's state.
/// </remarks>
public sealed class SaveJournal
{
    /// <summary>The folder of the data folder that progress is saved in; deleting it starts afresh.</summary>
    public const string FolderName = "Data";

    public const string FileName = "saves.journal";

    /// <summary>Ends the name of a file's previous copy: the file as it was before its last save.</summary>
    public const string PreviousSuffix = ".previous";

    private const string UnfinishedSuffix = ".tmp";
    private const int HashLength = SHA256.HashSizeInBytes;
    private static readonly byte[] Signature = "HDJ1"u8.ToArray();

    private readonly string _folder;
    private readonly SavedFile _journal;
    private readonly IFileStorage _storage;
    private readonly Log _log;
    private readonly Lock _gate = new();
    private readonly Action _writeHandedOver;
    private readonly Dictionary<string, SavedFile> _filesByPath = [];
    private readonly Dictionary<string, SavedFile> _filesByName = [];

    /// <summary>Saved on the main thread since the last hand-over.</summary>
    private readonly OrderedDictionary<SavedFile, byte[]> _staged = [];

    /// <summary>Handed over and not yet taken by the writer.</summary>
    private readonly OrderedDictionary<SavedFile, byte[]> _outbox = [];

    /// <summary>The commit being written, or what failed to reach the disk and goes with the next one.</summary>
    private readonly OrderedDictionary<SavedFile, byte[]> _unwritten = [];

    private List<Exception> _failures = [];
    private Task _writer = Task.CompletedTask;
    private bool _isWriting;

    internal SaveJournal(string folder, IFileStorage storage, Log log)
    {
        _folder = Path.GetFullPath(folder);
        _journal = new SavedFile(FileName, Path.Combine(_folder, FileName));
        _storage = storage;
        _log = log;
        _writeHandedOver = WriteHandedOver;
        Recover();
    }

    /// <summary>Raised on the main thread, once for each commit that the disk refused, with the reason.</summary>
    public event Action<Exception>? CommitFailed;

    /// <summary>Saves a file as part of this frame's commit; a later save of the same file in the frame replaces it.</summary>
    /// <param name="path">A file inside the folder of progress.</param>
    public void Stage(string path, byte[] content) => _staged[FileAt(path)] = content;

    /// <summary>The newest saved content of a file, whether or not it has reached its place yet; null if there is none.</summary>
    public byte[]? ReadLatest(string path)
    {
        var file = FileAt(path);
        Flush();
        lock (_gate)
        {
            if (_unwritten.TryGetValue(file, out var content))
            {
                return content;
            }
        }

        return _storage.Exists(file.Path) ? _storage.Read(file.Path) : null;
    }

    /// <summary>
    /// The copy that a file's newest save keeps of it: the file as it was before that save; null if there is none. Until
    /// the save reaches its place, that is the file in place.
    /// </summary>
    /// <param name="path">A file inside the folder of progress.</param>
    public byte[]? ReadPrevious(string path)
    {
        var file = FileAt(path);
        Flush();
        bool isUnwritten;
        lock (_gate)
        {
            isUnwritten = _unwritten.ContainsKey(file);
        }

        var copy = isUnwritten ? file.Path : file.Previous;
        return _storage.Exists(copy) ? _storage.Read(copy) : null;
    }

    /// <summary>Writes everything saved so far and waits until it is on the disk or has failed.</summary>
    public void Flush()
    {
        HandOver();
        Task writer;
        lock (_gate)
        {
            writer = _writer;
        }

        writer.Wait();
        ReportFailures();
    }

    /// <summary>Hands the frame's saves to the writer, and tells of commits that failed since the last frame.</summary>
    internal void EndFrame()
    {
        ReportFailures();
        HandOver();
    }

    private void HandOver()
    {
        if (_staged.Count == 0)
        {
            return;
        }

        lock (_gate)
        {
            Merge(_staged, into: _outbox);
            if (!_isWriting)
            {
                _isWriting = true;
                _writer = Task.Run(_writeHandedOver);
            }
        }

        _staged.Clear();
    }

    /// <summary>Takes the commits handed over in turn; those that came while one was written go as one.</summary>
    private void WriteHandedOver()
    {
        while (true)
        {
            lock (_gate)
            {
                if (_outbox.Count == 0)
                {
                    _isWriting = false;
                    return;
                }

                Merge(_outbox, into: _unwritten);
                _outbox.Clear();
            }

            try
            {
                Write(_unwritten);
                lock (_gate)
                {
                    _unwritten.Clear();
                }
            }
            catch (Exception exception)
            {
                lock (_gate)
                {
                    _failures.Add(exception);
                }
            }
        }
    }

    private void Write(OrderedDictionary<SavedFile, byte[]> commit)
    {
        var length = Signature.Length + sizeof(int) + HashLength;
        foreach (var (file, content) in commit)
        {
            length += sizeof(int) + file.NameBytes.Length + sizeof(int) + content.Length;
        }

        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var journal = buffer.AsSpan(0, length);
            Encode(commit, journal);
            _storage.Write(_journal.Unfinished, journal);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        _storage.Move(_journal.Unfinished, _journal.Path);
        Apply(commit);
    }

    /// <summary>
    /// Puts each file in its place, keeping the one it replaces as its previous copy, and deletes the journal. A file
    /// leaves the commit once it is in place, so that a commit that fails halfway goes on with only what it still owes:
    /// put in its place twice, a file would keep itself as its copy and lose the older one.
    /// </summary>
    private void Apply(OrderedDictionary<SavedFile, byte[]> commit)
    {
        var placed = 0;
        try
        {
            foreach (var (file, content) in commit)
            {
                _storage.Write(file.Unfinished, content);
                _storage.Replace(file.Unfinished, file.Path, file.Previous);
                placed++;
            }

            _storage.Delete(_journal.Path);
        }
        catch
        {
            lock (_gate)
            {
                for (; placed > 0; placed--)
                {
                    commit.RemoveAt(0);
                }
            }

            throw;
        }
    }

    private void ReportFailures()
    {
        List<Exception> failures;
        lock (_gate)
        {
            if (_failures.Count == 0)
            {
                return;
            }

            (failures, _failures) = (_failures, []);
        }

        foreach (var failure in failures)
        {
            if (SafeFile.IsDiskFailure(failure))
            {
                _log.Warning($"The frame's saves could not be written: {failure.Message}");
                CommitFailed?.Invoke(failure);
            }
            else
            {
                _log.Error(failure, this);
            }
        }
    }

    /// <summary>Runs before anything is read: a journal in place is a commit to finish, one not yet renamed never happened.</summary>
    private void Recover()
    {
        try
        {
            if (_storage.Exists(_journal.Unfinished))
            {
                _storage.Delete(_journal.Unfinished);
            }

            if (!_storage.Exists(_journal.Path))
            {
                return;
            }

            if (Decode(_storage.Read(_journal.Path)) is not { } commit)
            {
                _log.Warning($"{FileName} could not be read and was dropped; the saves before it stand.");
                _storage.Delete(_journal.Path);
                return;
            }

            foreach (var (name, content) in commit)
            {
                _unwritten[FileNamed(name)] = content;
            }

            for (var i = _unwritten.Count - 1; i >= 0; i--)
            {
                var (file, content) = _unwritten.GetAt(i);
                if (IsInPlace(file, content))
                {
                    _unwritten.RemoveAt(i);
                }
            }

            Apply(_unwritten);
            _unwritten.Clear();
            _log.Info($"The last commit of {commit.Count} saved files was finished.");
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // What the journal holds is still read from it, and goes to the disk with the next commit.
            _log.Warning($"The last commit could not be finished: {exception.Message}");
        }
    }

    /// <summary>
    /// Whether a file of the journal took its place before the kill: then nothing of it is left unfinished beside it, and
    /// it holds what the journal does. Left as it is, it keeps its copy from before the commit.
    /// </summary>
    /// <remarks>
    /// A file that the kill caught inside its replace still has its unfinished one beside it, even if the commit saved
    /// it unchanged, and is replaced again: its old copy may be gone already, and the file in place is what it replaces.
    /// </remarks>
    private bool IsInPlace(SavedFile file, byte[] content) =>
        !_storage.Exists(file.Unfinished)
        && _storage.Exists(file.Path)
        && _storage.Read(file.Path).AsSpan().SequenceEqual(content);

    private static void Merge(OrderedDictionary<SavedFile, byte[]> newer, OrderedDictionary<SavedFile, byte[]> into)
    {
        foreach (var (file, content) in newer)
        {
            into[file] = content;
        }
    }

    private SavedFile FileAt(string path)
    {
        if (!_filesByPath.TryGetValue(path, out var file))
        {
            var name = Path.GetRelativePath(_folder, Path.GetFullPath(path)).Replace(Path.DirectorySeparatorChar, '/');
            file = IsInside(name) ? FileNamed(name) : throw new ArgumentException($"{path} is not inside {_folder}.", nameof(path));
            _filesByPath.Add(path, file);
        }

        return file;
    }

    private SavedFile FileNamed(string name)
    {
        if (!_filesByName.TryGetValue(name, out var file))
        {
            file = new SavedFile(name, Path.Combine(_folder, name));
            _filesByName.Add(name, file);
        }

        return file;
    }

    private static bool IsInside(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && !name.Contains('\0')
        && name.Split('/').All(segment => segment is not ("" or "." or ".."));

    /// <summary>The signature, the count, each name and content with their lengths, then a hash of all that.</summary>
    private static void Encode(OrderedDictionary<SavedFile, byte[]> commit, Span<byte> journal)
    {
        var rest = journal;
        Put(ref rest, Signature);
        PutLength(ref rest, commit.Count);
        foreach (var (file, content) in commit)
        {
            PutLength(ref rest, file.NameBytes.Length);
            Put(ref rest, file.NameBytes);
            PutLength(ref rest, content.Length);
            Put(ref rest, content);
        }

        SHA256.HashData(journal[..^HashLength], rest);
    }

    private static void Put(ref Span<byte> rest, ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(rest);
        rest = rest[bytes.Length..];
    }

    private static void PutLength(ref Span<byte> rest, int length)
    {
        BinaryPrimitives.WriteInt32LittleEndian(rest, length);
        rest = rest[sizeof(int)..];
    }

    /// <returns>Null for anything but a whole journal whose names all lie inside the folder.</returns>
    private static OrderedDictionary<string, byte[]>? Decode(byte[] journal)
    {
        if (journal.Length < Signature.Length + sizeof(int) + HashLength)
        {
            return null;
        }

        ReadOnlySpan<byte> body = journal.AsSpan(0, journal.Length - HashLength);
        if (!body.StartsWith(Signature) || !SHA256.HashData(body).AsSpan().SequenceEqual(journal.AsSpan(body.Length)))
        {
            return null;
        }

        var rest = body[Signature.Length..];
        var commit = new OrderedDictionary<string, byte[]>();
        if (!TryTakeLength(ref rest, out var count))
        {
            return null;
        }

        for (var i = 0; i < count; i++)
        {
            if (!TryTakeField(ref rest, out var nameBytes) || !TryTakeField(ref rest, out var content))
            {
                return null;
            }

            var name = Encoding.UTF8.GetString(nameBytes);
            if (!IsInside(name))
            {
                return null;
            }

            commit[name] = content.ToArray();
        }

        return rest.IsEmpty ? commit : null;
    }

    private static bool TryTakeLength(ref ReadOnlySpan<byte> rest, out int value)
    {
        value = 0;
        if (rest.Length < sizeof(int))
        {
            return false;
        }

        value = BinaryPrimitives.ReadInt32LittleEndian(rest);
        rest = rest[sizeof(int)..];
        return value >= 0;
    }

    private static bool TryTakeField(ref ReadOnlySpan<byte> rest, out ReadOnlySpan<byte> field)
    {
        field = default;
        if (!TryTakeLength(ref rest, out var length) || length > rest.Length)
        {
            return false;
        }

        field = rest[..length];
        rest = rest[length..];
        return true;
    }

    /// <summary>A file that progress is saved in, with the names that each commit needs worked out once.</summary>
    private sealed class SavedFile(string name, string path)
    {
        public byte[] NameBytes { get; } = Encoding.UTF8.GetBytes(name);
        public string Path { get; } = path;
        public string Unfinished { get; } = path + UnfinishedSuffix;
        public string Previous { get; } = path + PreviousSuffix;
    }
}
