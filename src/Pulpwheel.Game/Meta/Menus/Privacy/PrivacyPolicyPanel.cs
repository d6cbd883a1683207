using System.Text;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.Privacy;

/// <summary>
/// The privacy page shipped with the game, in the player's language, shown in a scrolling view over its area. The
/// view is made when the panel shows and kept until the close button is pressed; the back key closes the page too.
/// </summary>
public sealed class PrivacyPolicyPanel : Component
{
    /// <summary>The English page, and the one shown in a language that has no page of its own.</summary>
    public const string PagePath = "local_www/privacy.html";
    public const string ViewName = "WebView";
    public const float PageWidth = 800f;
    public const float PageHeight = 1280f;

    /// <summary>The area the page fills.</summary>
    public UiRect? ShowRect;

    public Node? WebView;

    protected override void OnEnabled()
    {
        if (WebView is not null || ShowRect is null)
            return;
        var size = ShowRect.Size;
        var html = ReadPage(App.Content, Global.Singleton.langManager?.lang ?? "en");
        WebView = Ui.ScrollView(size.X, size.Y, horizontal: false, out var content, ViewName).Stretch();
        PageView.Fill(content, PageView.Parse(html), size.X);
        ShowRect.Node.With(WebView);
    }

    /// <summary>The page of a language: "local_www/privacy.cn.html" for "cn", the English page for "en".</summary>
    public static string PagePathFor(string lang) => lang == "en" ? PagePath : $"local_www/privacy.{lang}.html";

    /// <summary>The text of the page in <paramref name="lang"/>, else the English page, else nothing.</summary>
    public static string ReadPage(IContentSource content, string lang)
    {
        var bytes = content.Read(PagePathFor(lang)) ?? content.Read(PagePath);
        return bytes is null ? "" : Encoding.UTF8.GetString(bytes);
    }

    protected override void Update()
    {
        if (App.Input.WasKeyPressed(Key.Back))
            OnWebShouldClose(WebView);
    }

    public void CloseButtonEvent()
    {
        Close();
        WebView?.Destroy();
        WebView = null;
    }

    public void Close()
    {
        UIPanelSwitch.instan!.PanelSwitch(UITool.PrivacyPolicyPanel, UITool.SettingMenuPanel, UIAnEnum.flick);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    /// <summary>The view asks to close (the back key): the page closes and the view stays for next time.</summary>
    public bool OnWebShouldClose(Node? web)
    {
        Close();
        return true;
    }

    /// <summary>The panel with its title, close button and the area of the page.</summary>
    public static Node Build()
    {
        var panel = new PrivacyPolicyPanel();
        var dialog = Dialog.Build(UITool.PrivacyPolicyPanel, "settings_privacy", panel.CloseButtonEvent, height: 1500);
        var area = new Node("ShowRect").Rect(Anchor.Center, PageWidth, PageHeight).At(0, -50);
        dialog.Child(Dialog.PanelName).With(area);
        panel.ShowRect = area.UiRect();
        dialog.AddComponent(panel);
        return dialog;
    }
}
