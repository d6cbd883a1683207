namespace Pulpwheel.Desktop.Tests;

/// <summary>Tests that start SDL's video or audio, which is process-wide, run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SdlCollection
{
    public const string Name = "SDL subsystems";
}
