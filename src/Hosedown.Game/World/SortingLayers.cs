namespace Hosedown.Game.World;

/// <summary>What is drawn over what, from the bottom up. Within a layer the sorting order decides.</summary>
public static class SortingLayers
{
    public const int Floor = -30;

    /// <summary>Markings, puddles, glows, shadows and warnings that lie flat on the floor.</summary>
    public const int Ground = -20;

    /// <summary>Everything that stands, sorted by height.</summary>
    public const int Default = 0;

    public const int Projectiles = 10;
    public const int VFX = 20;

    /// <summary>Health bars and level badges of what is hostile: under the fog, so an unlit room gives nothing away.</summary>
    public const int HostileUI = 25;

    public const int Fog = 30;

    /// <summary>Health bars, damage numbers and markers.</summary>
    public const int WorldUI = 40;

    public const int Hud = 50;
    public const int Dialog = 60;
    public const int Tutorial = 70;
}
