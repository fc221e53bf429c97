namespace ZMK.Advertisement;

/// <summary>What the network reports about one advertisement that was shown. Money is in US dollars.</summary>
public sealed record ImpressionData(string AdNetwork, string AdUnit)
{
    public double? Revenue { get; init; }
    public double? LifetimeRevenue { get; init; }
    public int? ConversionValue { get; init; }
    public string InstanceName { get; init; } = "";
    public string InstanceId { get; init; } = "";
    public string AuctionId { get; init; } = "";
    public string Country { get; init; } = "";
    public string Ab { get; init; } = "";
    public string SegmentName { get; init; } = "";
    public string Placement { get; init; } = "";
    public string Precision { get; init; } = "";
    public string EncryptedCpm { get; init; } = "";
}
