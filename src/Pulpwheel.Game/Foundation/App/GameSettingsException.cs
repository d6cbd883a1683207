namespace Pulpwheel.Game.Foundation.App;

/// <summary>settings.json could not be used; the message names the member at fault and reads as one line.</summary>
public sealed class GameSettingsException(string message) : Exception(message);
