using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Hosedown.Engine.Storage;

/// <summary>
/// Brings the files saved in one frame to the disk together or not at all. A commit is first written whole to a
/// journal, which is flushed and renamed into place; only then are the files replaced, each flushed before it takes
/// the old one's place, and the journal is deleted last. A start that finds the journal finishes its commit before
/// anything is read, and one that finds only the journal's unrenamed copy drops it.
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

    private const string UnfinishedSuffix = ".tmp";
    private const int HashLength = SHA256.HashSizeInBytes;
    private static readonly byte[] Signature = "HDJ1"u8.ToArray();

    private readonly string _folder;
    private readonly string _journal;
    private readonly IFileStorage _storage;
    private readonly Log _log;
    private readonly Lock _gate = new();

    /// <summary>Saved on the main thread since the last hand-over.</summary>
    private OrderedDictionary<string, byte[]> _staged = [];

    /// <summary>Handed over and not yet taken by the writer.</summary>
    private OrderedDictionary<string, byte[]>? _outbox;

    /// <summary>What failed to reach the disk, or was found in a journal that could not be finished.</summary>
    private OrderedDictionary<string, byte[]> _unwritten = [];

    private List<Exception> _failures = [];
    private Task _writer = Task.CompletedTask;
    private bool _isWriting;

    internal SaveJournal(string folder, IFileStorage storage, Log log)
    {
        _folder = Path.GetFullPath(folder);
        _journal = Path.Combine(_folder, FileName);
        _storage = storage;
        _log = log;
        Recover();
    }

    /// <summary>Raised on the main thread, once for each commit that the disk refused, with the reason.</summary>
    public event Action<Exception>? CommitFailed;

    /// <summary>Saves a file as part of this frame's commit; a later save of the same file in the frame replaces it.</summary>
    /// <param name="path">A file inside the folder of progress.</param>
    public void Stage(string path, byte[] content) => _staged[NameOf(path)] = content;

    /// <summary>The newest saved content of a file, whether or not it has reached its place yet; null if there is none.</summary>
    public byte[]? ReadLatest(string path)
    {
        var name = NameOf(path);
        Flush();
        lock (_gate)
        {
            if (_unwritten.TryGetValue(name, out var content))
            {
                return content;
            }
        }

        var file = Path.Combine(_folder, name);
        return _storage.Exists(file) ? _storage.Read(file) : null;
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
            if (_outbox is null)
            {
                _outbox = _staged;
            }
            else
            {
                Merge(_staged, into: _outbox);
            }

            if (!_isWriting)
            {
                _isWriting = true;
                _writer = Task.Run(WriteHandedOver);
            }
        }

        _staged = [];
    }

    private void WriteHandedOver()
    {
        while (true)
        {
            OrderedDictionary<string, byte[]> commit;
            lock (_gate)
            {
                if (_outbox is null)
                {
                    _isWriting = false;
                    return;
                }

                commit = _unwritten;
                Merge(_outbox, into: commit);
                _outbox = null;
            }

            try
            {
                Write(commit);
                lock (_gate)
                {
                    commit.Clear();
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

    private void Write(OrderedDictionary<string, byte[]> commit)
    {
        var unfinished = _journal + UnfinishedSuffix;
        _storage.Write(unfinished, Encode(commit));
        _storage.Move(unfinished, _journal);
        Apply(commit);
    }

    private void Apply(OrderedDictionary<string, byte[]> commit)
    {
        foreach (var (name, content) in commit)
        {
            var file = Path.Combine(_folder, name);
            _storage.Write(file + UnfinishedSuffix, content);
            _storage.Move(file + UnfinishedSuffix, file);
        }

        _storage.Delete(_journal);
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
            var unfinished = _journal + UnfinishedSuffix;
            if (_storage.Exists(unfinished))
            {
                _storage.Delete(unfinished);
            }

            if (!_storage.Exists(_journal))
            {
                return;
            }

            if (Decode(_storage.Read(_journal)) is not { } commit)
            {
                _log.Warning($"{FileName} could not be read and was dropped; the saves before it stand.");
                _storage.Delete(_journal);
                return;
            }

            _unwritten = commit;
            Apply(commit);
            _unwritten = [];
            _log.Info($"The last commit of {commit.Count} saved files was finished.");
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // What the journal holds is still read from it, and goes to the disk with the next commit.
            _log.Warning($"The last commit could not be finished: {exception.Message}");
        }
    }

    private static void Merge(OrderedDictionary<string, byte[]> newer, OrderedDictionary<string, byte[]> into)
    {
        foreach (var (name, content) in newer)
        {
            into[name] = content;
        }
    }

    private string NameOf(string path)
    {
        var name = Path.GetRelativePath(_folder, Path.GetFullPath(path)).Replace(Path.DirectorySeparatorChar, '/');
        return IsInside(name) ? name : throw new ArgumentException($"{path} is not inside {_folder}.", nameof(path));
    }

    private static bool IsInside(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && !name.Contains('\0')
        && name.Split('/').All(segment => segment is not ("" or "." or ".."));

    /// <summary>The signature, the count, each name and content with their lengths, then a hash of all that.</summary>
    private static byte[] Encode(OrderedDictionary<string, byte[]> commit)
    {
        var body = new MemoryStream();
        body.Write(Signature);
        WriteLength(body, commit.Count);
        foreach (var (name, content) in commit)
        {
            var nameBytes = Encoding.UTF8.GetBytes(name);
            WriteLength(body, nameBytes.Length);
            body.Write(nameBytes);
            WriteLength(body, content.Length);
            body.Write(content);
        }

        body.Write(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
        return body.ToArray();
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

    private static void WriteLength(MemoryStream stream, int length)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, length);
        stream.Write(bytes);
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
}
