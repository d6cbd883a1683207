namespace Pulpwheel.Game.Platform.Update;

/// <summary>What one fetch brought: the bytes, or why there are none.</summary>
public sealed record FetchResult(byte[]? Bytes, string? Error)
{
    public bool Ok => Bytes is not null;

    public static FetchResult Of(byte[] bytes) => new(bytes, null);

    public static FetchResult Failed(string error) => new(null, error);
}
