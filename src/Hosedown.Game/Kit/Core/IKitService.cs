namespace ZMK.Core;

/// <summary>A service that <see cref="Core"/> prepares once, before anything can ask for it.</summary>
public interface IKitService
{
    void PrepareService();
}
