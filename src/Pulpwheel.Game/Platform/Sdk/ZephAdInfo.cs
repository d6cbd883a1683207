namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>An ad's state as the platform reports it. The game reads the kind, the status and the placement.</summary>
public sealed class ZephAdInfo : ZephModelBase
{
    /// <summary>An <see cref="AdsType"/> value.</summary>
    public int mType;

    /// <summary>A <see cref="CallBackStatus"/> value.</summary>
    public int mStatus;
    public string? adUnitId;
    public string? adSourceName;
    public string? adSourceId;
    public string? ecpm;
    public string? mPlaceId;
    public string? mErrorCode;
    public string? mErrorMessage;
}
