using System.Globalization;
using System.Text.Json.Serialization;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>
/// One remote-configuration entry. The value travels as text whatever <see cref="mDataType"/> says; each typed
/// read parses it once and keeps the result. Text that is not of the type asked for reads as that type's
/// default, so a mistyped entry on the server cannot stop the game.
/// </summary>
public sealed class FBCData
{
    public ZephDataType mDataType;
    public int mSource;
    public string? mKey;
    public string? mValue;

    private int? _int;
    private long? _long;
    private double? _double;
    private bool? _bool;

    [JsonIgnore]
    public string? Value => mValue;

    [JsonIgnore]
    public int Int =>
        _int ??= int.TryParse(mValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    [JsonIgnore]
    public long Long =>
        _long ??= long.TryParse(mValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    [JsonIgnore]
    public double Double =>
        _double ??= double.TryParse(mValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;

    [JsonIgnore]
    public bool Bool => _bool ??= bool.TryParse(mValue, out var v) && v;
}
