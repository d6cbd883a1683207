namespace Pulpwheel.Game.Foundation.Lang;

/// <summary>One key of the translation table with its text in each language.</summary>
public sealed class LangItem
{
    public string key = "";

    public Dictionary<string, string> translations = [];
}
