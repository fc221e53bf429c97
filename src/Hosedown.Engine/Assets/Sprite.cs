namespace Hosedown.Engine.Assets;

/// <summary>
/// Names a picture: an SVG under assets/art, optionally posed, cut down to some of its groups, or recoloured.
/// It is only a description, so it is cheap, shareable between applications, and equal to any other that says the same.
/// </summary>
public sealed class Sprite : IEquatable<Sprite>
{
    /// <summary>
    /// How many pixels of a world sprite make one world unit. One pixel of an interface sprite is one interface unit.
    /// </summary>
    public const float PixelsPerUnit = 128f;

    private readonly int _hash;

    private Sprite(string name, Pose[] poses, string[] onlyGroups, Palette? palette, Glyph? glyph = null)
    {
        (Name, Poses, OnlyGroups, Palette, Glyph) = (name, poses, onlyGroups, palette, glyph);
        Key = $"{name}|{string.Join(';', poses)}|{string.Join(';', onlyGroups)}|{palette}";
        _hash = Key.GetHashCode(StringComparison.Ordinal);
    }

    /// <summary>A plain white square, for tinting.</summary>
    public static Sprite White { get; } = Named("#white");

    public string Name { get; }

    internal string Key { get; }
    internal Pose[] Poses { get; }
    internal string[] OnlyGroups { get; }
    internal Palette? Palette { get; }
    internal Glyph? Glyph { get; }

    public static bool operator ==(Sprite? left, Sprite? right) => Equals(left, right);

    public static bool operator !=(Sprite? left, Sprite? right) => !Equals(left, right);

    /// <summary>The sprite at a path under assets/art, without the ending: "ui/panel".</summary>
    public static Sprite Named(string name) => new(name, [], [], null);

    /// <summary>A frame of this sprite with named groups moved. What is moved beyond the SVG's edges is cut off.</summary>
    public Sprite Posed(params Pose[] poses) => new(Name, [.. Poses, .. poses], OnlyGroups, Palette);

    public Sprite Without(params string[] groups) => Posed([.. groups.Select(group => new Pose(group) { Hidden = true })]);

    /// <summary>Just these groups, in their places, with the size and anchor of the whole.</summary>
    public Sprite Only(params string[] groups) => new(Name, Poses, groups, Palette);

    public Sprite Recolored(Palette? palette) => new(Name, Poses, OnlyGroups, palette);

    public bool Equals(Sprite? other) => ReferenceEquals(this, other) || (_hash == other?._hash && Key == other.Key);

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => _hash;

    public override string ToString() => Name;

    internal static Sprite OfGlyph(Glyph glyph) => new($"#glyph-{(int)glyph.Letter}-{glyph.IsOutline}", [], [], null, glyph);
}

/// <summary>A letter's face, or the thick outline and drop shadow that lie under it.</summary>
internal readonly record struct Glyph(char Letter, bool IsOutline);
