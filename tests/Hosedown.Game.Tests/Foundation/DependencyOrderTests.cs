/*
 * Guards the layering of the solution by reading the references of the built assemblies. The order
 * of the project list is itself the rule for the first test, while the second names the permitted
 * users of particular libraries. The last looks inside the game assembly, at dependencies between
 * namespaces.
 */
using System.Reflection;
using Hosedown.Game.Shell.Startup;
using NetArchTest.Rules;

namespace Hosedown.Game.Tests.Foundation;

public sealed class DependencyOrderTests
{
    private const string Desktop = "Hosedown.Engine.Desktop";

    private static readonly string[] Projects =
    [
        "Hosedown.Engine", Desktop, "Hosedown.Game", "Hosedown.Content", "Hosedown.LocalServices",
        "Hosedown", "Hosedown.Playtest",
    ];

    [Fact]
    public void Each_project_uses_only_those_before_it()
    {
        foreach (var (index, project) in Projects.Index())
        {
            // The slice starts at the project itself: for the third entry, that entry and the four
            // after it are forbidden.
            Assert.Empty(ReferencesOf(project).Intersect(Projects[index..]));
        }
    }

    /// <summary>
    /// Users must be listed in the order of Projects, because the comparison is by sequence.
    /// </summary>
    [Theory]
    [InlineData("Raylib-cs", new[] { Desktop })]
    [InlineData("SDL3-CS", new[] { Desktop })]
    [InlineData("SkiaSharp", new[] { "Hosedown.Engine" })]
    [InlineData(Desktop, new[] { "Hosedown", "Hosedown.Playtest" })]
    public void What_draws_is_known_only_where_it_must_be(string assembly, string[] users) =>
        Assert.Equal(users, Projects.Where(project => ReferencesOf(project).Contains(assembly)));

    [Fact]
    public void The_rules_do_not_reach_back_into_the_start_up_that_wires_them()
    {
        var startup = typeof(GameStartup).Namespace;
        var result = Types.InAssembly(typeof(GameStartup).Assembly)
            .That().ResideInNamespace("Hosedown.Game").And().DoNotResideInNamespace(startup)
            .ShouldNot().HaveDependencyOn(startup)
            .GetResult();

        // The names are null when no type breaks the rule, which counts as an empty list.
        Assert.Empty(result.FailingTypeNames ?? []);
    }

    private static IEnumerable<string?> ReferencesOf(string project) =>
        Assembly.Load(project).GetReferencedAssemblies().Select(reference => reference.Name);
}
