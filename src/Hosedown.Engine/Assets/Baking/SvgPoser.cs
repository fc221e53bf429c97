/*
 * Applies a sprite's palette, poses and group selection to SVG text, in that order. Recolouring
 * works on the plain text, so a sprite with neither poses nor selected groups is never parsed as
 * XML.
 */
using System.Xml.Linq;

namespace Hosedown.Engine.Assets.Baking;

/// <summary>Rewrites an SVG's text into the frame that a sprite describes.</summary>
internal static class SvgPoser
{
    public static string Apply(Sprite sprite, string svg)
    {
        svg = sprite.Palette?.Apply(svg) ?? svg;
        if (sprite.Poses.Length == 0 && sprite.OnlyGroups.Length == 0)
        {
            return svg;
        }

        var root = XElement.Parse(svg);
        foreach (var pose in sprite.Poses)
        {
            // Only the first element with the id is posed, and a pose whose group is absent is
            // skipped.
            if (root.Descendants().FirstOrDefault(element => IdOf(element) == pose.Group) is not { } group)
            {
                continue;
            }

            // The pose goes in front, so it acts after the group's own transform, in the parent's
            // coordinates.
            group.SetAttributeValue("transform", $"{pose.SvgTransform} {group.Attribute("transform")?.Value}".TrimEnd());
            if (pose.Hidden || pose.Shown)
            {
                group.SetAttributeValue("display", pose.Hidden ? "none" : null);
            }
        }

        if (sprite.OnlyGroups.Length > 0)
        {
            HideAllBut(sprite.OnlyGroups, root);
        }

        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static void HideAllBut(string[] groups, XElement parent)
    {
        // Definitions and clip paths stay untouched because drawn groups may refer to them.
        foreach (var child in parent.Elements().Where(child => child.Name.LocalName is not ("defs" or "clipPath")))
        {
            if (groups.Contains(IdOf(child)))
            {
                child.SetAttributeValue("display", null);
            }
            else if (child.Descendants().Any(element => groups.Contains(IdOf(element))))
            {
                // An ancestor of a wanted group must stay visible, so only its other branches are
                // hidden.
                HideAllBut(groups, child);
            }
            else
            {
                child.SetAttributeValue("display", "none");
            }
        }
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;
}
