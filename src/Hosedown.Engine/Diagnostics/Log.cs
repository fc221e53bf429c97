namespace Hosedown.Engine.Diagnostics;

internal enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log file. Errors are also kept in memory, since any of them fails a test or a playtest.</summary>
public sealed class Log(string path, TimeProvider clock) : IDisposable
{
    /// <summary>A callback that fails does so every frame; the first reports are the ones worth keeping.</summary>
    private const int MostErrorsKept = 200;

    private readonly List<string> _errors = [];
    private StreamWriter? _file = TryOpen(path);

    public IReadOnlyList<string> Errors => _errors;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message)
    {
        if (_errors.Count < MostErrorsKept)
        {
            _errors.Add(message);
            Write(LogLevel.Error, message);
        }
    }

    /// <summary>Reports a failed callback together with whose it was.</summary>
    public void Error(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public void Guard(Action? callback, object? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception, source);
        }
    }

    /// <summary>Hands over the errors so far and forgets them, for a caller that expected some.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private static StreamWriter? TryOpen(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        try
        {
            _file?.WriteLine(FormattableString.Invariant($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss} {level,-7} {message}"));
        }
        catch (IOException)
        {
            // A full disk costs the log, not the game.
            _file = null;
        }
    }
}
