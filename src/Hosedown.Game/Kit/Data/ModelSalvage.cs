namespace ZMK.Data;

/// <summary>
/// What one model's file lost as it was loaded, entry by entry, and what was put back in its place: the one line that
/// the log gives the file.
/// </summary>
public sealed class ModelSalvage
{
    private readonly List<string> _notes = [];

    /// <summary>Where the model came from, where that was not its file.</summary>
    private string? _source;

    /// <summary>Saved members that could not be read, each with its default, which it kept, written as JSON.</summary>
    private readonly OrderedDictionary<string, string> _unread = [];

    private readonly HashSet<string> _damagedCollections = [];

    public bool IsEmpty => _source is null && _notes.Count == 0 && _unread.Count == 0;

    /// <summary>
    /// Whether a saved member could not be read, or held a value that its declaration rules out, and kept its default.
    /// </summary>
    public bool Lost(string member) => _unread.ContainsKey(member);

    /// <summary>Whether a saved member was lost, or lost any of its entries.</summary>
    public bool Damaged(string member) => Lost(member) || _damagedCollections.Contains(member);

    /// <summary>An entry of a list or map that is left out, or a slot emptied, with why where it is not plain.</summary>
    public void LeftOut(string entry) => _notes.Add($"left out {entry}");

    /// <summary>An entry that could not be read: left out of its list or map, or emptied where it holds a place.</summary>
    internal void Unread(string member, string key, bool isPlace)
    {
        _damagedCollections.Add(member);
        _notes.Add($"{(isPlace ? "emptied" : "left out")} {member}[{key}], which could not be read");
    }

    /// <summary>Sets a member whose value was read but lies out of its range back to one that the game can run on.</summary>
    /// <returns>The value to set.</returns>
    public T Reset<T>(string member, T read, T value)
    {
        _notes.Add($"{member} was {read}, out of its range, and is {value}");
        return value;
    }

    /// <summary>
    /// Something put back together from the rest of the file. The members it names no longer count as set to their
    /// defaults; those of them that could not be read are named as why.
    /// </summary>
    public void Rebuilt(string what, params IEnumerable<string> members)
    {
        var lost = members.Where(_unread.Remove).ToList();
        _notes.Add(lost.Count == 0 ? $"rebuilt {what}" : $"rebuilt {what}, as {string.Join(" and ", lost)} could not be read");
    }

    internal void Unread(string member, string defaultJson) => _unread[member] = defaultJson;

    internal void Source(string source) => _source = source;

    public override string ToString() => string.Join("; ", _unread
        .Select(member => $"{member.Key} could not be read and is "
            + (member.Value == "null" ? "empty" : $"its default {member.Value}"))
        .Concat(_notes)
        .Prepend(_source)
        .OfType<string>());
}
