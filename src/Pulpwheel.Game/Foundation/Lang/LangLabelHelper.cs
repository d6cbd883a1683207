using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Foundation.Lang;

/// <summary>
/// Translates a fixed label of a screen each time it is shown. A key the table lacks leaves the label as the
/// screen built it, and such a label is not re-translated when the language changes.
/// </summary>
public sealed class LangLabelHelper : Component
{
    public string key = "";

    protected override void OnEnabled()
    {
        if (Node.GetComponent<UiText>() is not { } text || Global.Singleton.langManager is not { } langs)
            return;
        var translated = langs.GetTranslation(key);
        if (translated == key)
            return;
        text.Text = translated;
        langs.RegisterText(text, key, shown => text.Text = shown);
    }

    protected override void OnDisabled()
    {
        if (Node.GetComponent<UiText>() is { } text)
            Global.Singleton.langManager?.UnRegisterText(text);
    }
}
