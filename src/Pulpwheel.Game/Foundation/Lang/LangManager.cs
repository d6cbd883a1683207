using System.Text.Json;
using Pulpwheel.Engine;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Foundation.Lang;

/// <summary>
/// Texts by key in the current language, "cn" or "en", chosen from the system language at every start. A key
/// missing from the table shows as the key itself. Labels that registered are re-translated on a change.
/// </summary>
public sealed class LangManager
{
    private const string Table = "lang";

    /// <summary>The languages the game can choose; every key must have a text in each.</summary>
    public static readonly string[] GameLanguages = ["cn", "en"];

    private readonly Dictionary<string, LangItem> m_langs = new(StringComparer.Ordinal);
    private readonly Dictionary<object, (string Key, Action<string> Show)> uiTexts = [];
    private readonly List<string> availableLangs = [];
    private readonly GameApp _app;

    public LangManager(GameApp app, string systemLanguage)
    {
        _app = app;
        InitDic();
        InitSystemLang(systemLanguage);
        // Texts that carry a key rather than words are translated by the screens from this table too.
        app.Ui.Translate = GetTranslation;
        app.Ui.RefreshTranslations();
    }

    public string lang { get; private set; } = "en";

    public IReadOnlyList<string> AvailableLangs => availableLangs;

    public void InitDic()
    {
        using var doc = ConfigTableReader.ParseObject(Table, ResourceHelper.LoadConfigString(_app.Content, Table));
        foreach (var entry in doc.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Object)
                throw ConfigException.ForCell(Table, entry.Name, "expected an object of texts by language");
            var item = new LangItem { key = entry.Name };
            foreach (var text in entry.Value.EnumerateObject())
            {
                if (text.Value.ValueKind != JsonValueKind.String)
                    throw ConfigException.ForCell(Table, entry.Name, $"the '{text.Name}' text is not a string");
                if (!item.translations.TryAdd(text.Name, text.Value.GetString()!))
                    throw ConfigException.ForCell(Table, entry.Name, $"the language '{text.Name}' appears twice");
                if (!availableLangs.Contains(text.Name))
                    availableLangs.Add(text.Name);
            }
            foreach (var code in GameLanguages)
            {
                if (!item.translations.ContainsKey(code))
                    throw ConfigException.ForCell(Table, entry.Name, $"the text has no '{code}' translation");
            }
            m_langs[entry.Name] = item;
        }
    }

    /// <summary>Chinese in any script reads the "cn" texts; every other language the "en" ones.</summary>
    public void InitSystemLang(string systemLanguage)
    {
        var name = systemLanguage.Trim();
        var chinese =
            name.Equals("zh", StringComparison.OrdinalIgnoreCase)
            || name.StartsWith("zh-", StringComparison.OrdinalIgnoreCase)
            || name.StartsWith("zh_", StringComparison.OrdinalIgnoreCase);
        lang = chinese ? "cn" : "en";
    }

    public string GetTranslation(string key)
    {
        if (!m_langs.TryGetValue(key, out var item))
            return key;
        if (item.translations.TryGetValue(lang, out var text))
            return text;
        // Only a language set by hand can be missing: start-up checked the game's own.
        _app.Log.Error($"The text '{key}' has no '{lang}' translation in the table '{Table}'");
        return key;
    }

    public void ChangeLang(string newLang)
    {
        lang = newLang;
        foreach (var (key, show) in uiTexts.Values)
            show(GetTranslation(key));
        _app.Ui.RefreshTranslations();
    }

    /// <summary>Records a shown text element and how to set its text, unless it is already recorded.</summary>
    public void RegisterText(object text, string key, Action<string> show) => uiTexts.TryAdd(text, (key, show));

    public void UnRegisterText(object text) => uiTexts.Remove(text);
}
