/*
 * Checks the command with which the playtest starts itself again, either as its own executable or
 * through the dotnet host.
 */
using Hosedown.Playtest.Bench;

namespace Hosedown.Game.Tests.Shell;

public sealed class ThisProgramTests
{
    private const string Assembly = "/opt/my tools/Hosedown.Playtest.dll";
    private static readonly string[] Arguments = ["bare-window", "/tmp/a \"mesh\" here", "540", "960"];

    /// <summary>
    /// The file name decides, with or without .exe; a folder called dotnet does not. Only the host
    /// needs the assembly path put first, and arguments with spaces or quotes are passed on
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("/opt/my tools/Hosedown.Playtest", false)]
    [InlineData("C:/my tools/Hosedown.Playtest.exe", false)]
    [InlineData("/home/dotnet/Hosedown.Playtest", false)]
    [InlineData("/usr/share/dotnet/dotnet", true)]
    [InlineData("C:/Program Files/dotnet/dotnet.exe", true)]
    public void The_playtest_starts_itself_as_it_was_started(string processPath, bool throughHost)
    {
        var (file, arguments) = ThisProgram.Command(processPath, Assembly, Arguments);

        Assert.Equal(processPath, file);
        Assert.Equal(throughHost ? [Assembly, .. Arguments] : Arguments, arguments);
    }
}
