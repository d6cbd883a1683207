namespace Pulpwheel.Desktop.Host;

/// <summary>The desktop families whose conventions differ for where user data lives.</summary>
public enum SystemKind
{
    Unix,
    MacOs,
    Windows,
}
