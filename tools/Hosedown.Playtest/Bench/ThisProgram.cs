namespace Hosedown.Playtest.Bench;

/// <summary>How to start the playtest again as another process, the way it was started itself.</summary>
public static class ThisProgram
{
    /// <summary>What to start for the given arguments, from this process.</summary>
    public static (string File, IReadOnlyList<string> Arguments) Command(IEnumerable<string> arguments) =>
        Command(Environment.ProcessPath!, typeof(ThisProgram).Assembly.Location, arguments);

    /// <summary>
    /// The process itself when it is the playtest's own launcher; when it is the dotnet host, as after
    /// <c>dotnet Hosedown.Playtest.dll</c>, the host again with the playtest's assembly ahead of the arguments.
    /// </summary>
    public static (string File, IReadOnlyList<string> Arguments) Command(
        string processPath, string assemblyPath, IEnumerable<string> arguments) =>
        Path.GetFileName(processPath).ToLowerInvariant() is "dotnet" or "dotnet.exe"
            ? (processPath, [assemblyPath, .. arguments])
            : (processPath, [.. arguments]);
}
