using System.Text.Json.Serialization;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>A typed list as the platform sends it: {"mType": ..., "mValue": [...]}; an absent list counts 0.</summary>
public class ZephArray<T>
{
    public int mType;

    // Written by the JSON reader, which cannot set a read-only field.
#pragma warning disable IDE0044
    [JsonInclude]
    private List<T>? mValue;
#pragma warning restore IDE0044

    public ZephArray() { }

    public ZephArray(List<T> value) => mValue = value;

    [JsonIgnore]
    public List<T>? Value => mValue;

    [JsonIgnore]
    public int Type => mType;

    [JsonIgnore]
    public int Count => mValue?.Count ?? 0;

    public T Item(int index) =>
        mValue is null ? throw new ArgumentOutOfRangeException(nameof(index), "The list is absent.") : mValue[index];
}
