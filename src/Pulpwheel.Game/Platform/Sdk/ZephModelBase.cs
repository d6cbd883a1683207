using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>A record exchanged with the platform as JSON; fields are matched by member name.</summary>
public class ZephModelBase
{
    /// <summary>How every platform record is read and written: fields by member name.</summary>
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    [JsonInclude]
    protected int m_Id;

    public int ErrorCode { get; set; }

    public string Serialization() => JsonSerializer.Serialize(this, GetType(), Options);

    public string Serialization2() => Serialization();

    /// <summary>Reads <paramref name="dataStr"/> into a new <typeparamref name="T"/>; throws on text of another shape.</summary>
    public static T Create<T>(string dataStr) =>
        JsonSerializer.Deserialize<T>(dataStr, Options)
        ?? throw new JsonException("The platform sent null where a record was expected.");
}
