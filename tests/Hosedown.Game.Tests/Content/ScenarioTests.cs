using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;

namespace Hosedown.Game.Tests.Content;

/// <summary>
/// Walks every photographed scenario without a window, in every language: nothing missing, no label overflowing.
/// </summary>
public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All().Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Everything_it_shows_exists_and_fits(string name) =>
        Studio.Run(Scenario.All().Single(scenario => scenario.Name == name), new PlaytestOptions());
}
