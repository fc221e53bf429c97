/*
 * Checks whole sets of content against each other: scenes, dialogs, templates, pictures, terms and
 * languages. The expected names come from the asset folders, from the running game's registries
 * and from the string literals in three compiled assemblies. Most tests gather the offenders and
 * assert that there are none, so a failure lists them by name. xUnit creates the class anew for
 * each test, so each has its own game, while the languages are read once and shared.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Hosedown.Content;
using Hosedown.Engine.Assets.Baking;
using Hosedown.Game.Shell.Startup;
using Hosedown.LocalServices;
using Hosedown.Playtest.Driving;
using ZMK.Dialog;

namespace Hosedown.Game.Tests.Content;

/// <summary>Goes through all that is registered, drawn, written or named, whether or not a scenario comes by it.</summary>
public sealed partial class CatalogueTests : IDisposable
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");
    private static readonly IReadOnlyList<Language> Languages = Language.ReadAll(Path.Combine(Assets, "text"));
    /// <summary>
    /// Each type merely stands for its assembly, whose file is searched for texts.
    /// </summary>
    private static readonly Type[] OneOfEachProject = [typeof(GameStartup), typeof(GameContent), typeof(LocalServiceSet)];

    private readonly TestGame _game = new();

    /// <summary>
    /// Turns a path below the art folder into the name the code uses, so ui/heart.svg becomes
    /// ui/heart, with forward slashes on Windows too. The folder is read again on each enumeration.
    /// </summary>
    private static IEnumerable<string> SpriteNames =>
        Directory.EnumerateFiles(Path.Combine(Assets, "art"), "*.svg", SearchOption.AllDirectories)
        .Select(path => Path.ChangeExtension(Path.GetRelativePath(Path.Combine(Assets, "art"), path), null).Replace('\\', '/'));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_scene_runs_on_a_new_save()
    {
        foreach (var scene in _game.App.Scenes.Names)
        {
            // The driver runs a game of its own; the shared one only supplies the scene names.
            using var driver = new Driver(new PlaytestOptions { Scene = scene });
            driver.Wait(3f);
            Assert.True(driver.App.Graphics.Compose().Quads.Length > 0, $"{scene} shows nothing.");
            driver.Close();
        }
    }

    [Fact]
    public void Every_dialog_is_registered_and_every_named_template_can_be_built()
    {
        var resources = _game.App.Resources;
        var dialogs = typeof(DialogView).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DialogView)) && !type.IsAbstract);
        // What remains are the names expected from the dialog types but not registered.
        Assert.Empty(dialogs.Select(type => DialogsServiceConfig.DefaultResources + type.Name).Except(resources.Names));

        // Entries that are not templates are passed over. There is no assertion, since a template
        // that cannot be built fails the test by throwing.
        foreach (var template in resources.Names.Select(resources.Find<Template<Component>>).OfType<Template<Component>>())
        {
            _game.App.Instantiate(template).Owner.Destroy();
        }
    }

    [Fact]
    public void Every_picture_can_be_drawn_and_shows_something()
    {
        const float Scale = 0.25f;
        var baker = new SpriteBaker(_game.App.Art, new DiskCache(_game.Folder));
        // The list is completed here, so that only the baking below runs in parallel and not the
        // lookups.
        var sprites = SpriteNames.Select(Sprite.Named)
            .Select(sprite => (Sprite: sprite, Info: _game.App.Art.InfoOf(sprite)))
            .ToList();

        // A picture without any pixels is reported too, as All is true for an empty sequence.
        Assert.Empty(sprites.AsParallel()
            .Where(each => baker.Bake(each.Sprite, each.Info, Scale).Pixels.All(pixel => pixel == 0))
            .Select(each => each.Sprite.Name)
            .ToList());
    }

    [Fact]
    public void Every_picture_named_in_the_code_exists()
    {
        var names = SpriteNames.ToHashSet();

        // A text that the code completes, such as "ui/button-", must at least begin some name.
        Assert.Empty(
            TextsInTheCode().Where(text => SpriteName().IsMatch(text) && !names.Any(name => Completes(name, text))).ToList());
    }

    [Fact]
    public void Every_term_named_in_the_code_exists()
    {
        var terms = Languages[0].Texts.Keys.ToList();
        // A text counts as a term only if its first word, up to the underscore, begins a known
        // term. Names of enum members have the same shape and are taken out first.
        var families = terms.Select(term => term.Split('_')[0]).ToHashSet();
        var enumMembers = typeof(GameStartup).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames);

        Assert.Empty(TextsInTheCode().Except(enumMembers)
            .Where(text =>
                TermName().IsMatch(text) && families.Contains(text.Split('_')[0]) && !terms.Any(term => Completes(term, text)))
            .ToList());
    }

    [Fact]
    public void Every_language_has_the_same_terms_with_the_same_blanks()
    {
        // Joins each key with its sorted blanks, so a translation may reorder them but not drop or
        // add one: "{1} of {0}" and "{0}: {1}" both give the key followed by {0}{1}.
        static HashSet<string> Outline(Language language) =>
        [
            .. language.Texts.Select(text =>
                text.Key + string.Concat(Blank().Matches(text.Value).Select(blank => blank.Value).Order())),
        ];

        foreach (var language in Languages.Skip(1))
        {
            var differences = Outline(language);
            // Keeps what only one side has, so missing and surplus terms both show. Terms with
            // differing blanks appear twice, once from each language.
            differences.SymmetricExceptWith(Outline(Languages[0]));
            Assert.Empty(differences);
        }
    }

    /// <summary>
    /// The text must not be empty; both patterns that select texts ensure that.
    /// </summary>
    private static bool Completes(string name, string text) =>
        text[^1] is '-' or '/' or '_' ? name.StartsWith(text, StringComparison.Ordinal) : name == text;

    /// <summary>Every string literal of the game, read from its compiled form.</summary>
    private static IEnumerable<string> TextsInTheCode()
    {
        foreach (var type in OneOfEachProject)
        {
            using var file = new PEReader(File.OpenRead(type.Assembly.Location));
            var metadata = file.GetMetadataReader();
            // Entry 0 of the string heap is the empty one, so the walk starts at 1 and ends with a
            // nil handle. The file stays open while the caller enumerates.
            for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            {
                yield return metadata.GetUserString(text);
            }
        }
    }

    [GeneratedRegex("^(ui|world)/[a-z0-9/-]*$")]
    private static partial Regex SpriteName();

    [GeneratedRegex("^[A-Z]+_[A-Z0-9_]*$")]
    private static partial Regex TermName();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Blank();
}
