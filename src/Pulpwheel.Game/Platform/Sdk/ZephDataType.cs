namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>What a remote-configuration value claims to be; the value itself always travels as text.</summary>
public enum ZephDataType
{
    Int = 1,
    Long = 2,
    Double = 3,
    Bool = 4,
    Json = 5,
    String = 6,
}
