using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Meta.Menus.LevelWon;

/// <summary>
/// The level-won screen: it names the won level, drops the level's juice into its slot of the box of four, makes
/// the free continue available again, and leads on: to the juice wheel with the fourth juice, else to the
/// achievements reached during the level, or straight into the next level.
/// </summary>
public sealed partial class UISucceedMenu : Component
{
    public const int Slots = 4;
    public const float SlideDelay = 0.1f;
    public const float SlideTime = 0.5f;
    public const float SlideFrom = 1200f;
    public const float GlowGrowTime = 0.4f;
    public const float GlowTurnTime = 20f;
    public const string IconsPlace = "icons";

    public Node[] imageList = [];
    public UiText? levelText;
    public Node? nextButton;
    public bool isJuiceCount;
    public Node? BgImageEffect;
    public bool isSwitchNewAchiMenu;
    public Node? PanelImage;
    public Node? AchimentImage;
    public Node? ScoreImage;
    public Sprite? btnY;
    public Sprite? btnB;
    public float AdScreenY;

    /// <summary>The slide-ins' ease: quick, a touch past the mark, settling.</summary>
    public Curve SucceedAC = new(new Keyframe(0, 0), new Keyframe(0.7f, 1.04f), new Keyframe(1, 1));

    private static Global G => Global.Singleton;

    private static UIPanelSwitch? Hub => UIPanelSwitch.instan;

    /// <summary>The slot of the level just won; the saved level has already moved on to the next.</summary>
    public static int SlotOfWonLevel =>
        Math.Clamp((G.saveManager.playerData.level.GetValue() - 2) % Slots, 0, Slots - 1);

    protected override void OnCreated()
    {
        ScoreImage = Node.Child(LevelWonLayout.ScoreName);
        PanelImage = ScoreImage.Child(LevelWonLayout.PlateName);
        AchimentImage = ScoreImage.Child(LevelWonLayout.TitleName);
        BgImageEffect = Node.Child(LevelWonLayout.GlowName);
        if (GameEntry.UICamera is { } camera)
        {
            var anchor = Node.Child(LevelWonLayout.IconsAnchorName).Position;
            AdScreenY = (camera.WorldToViewport(anchor, App.ScreenSize) * App.ScreenSize).Y;
        }
    }

    protected override void OnEnabled()
    {
        SlideIn();
        isSwitchNewAchiMenu = Hub?.amb?.groups.IsTheGameGetNewAchiment() ?? false;
        Hub?.isFreeContinue = true;
        var n = SlotOfWonLevel;
        if (n == 0)
        {
            for (var i = 1; i < Slots; i++)
                Empty(i);
        }
        var level = G.saveManager.playerData.level.GetValue();
        levelText!.Text = G.langManager.GetTranslation("complete_2") + " " + (level - 1);
        SetNextClickable(false);
        ShowJuice(n);
        isJuiceCount = n == Slots - 1;
        nextButton!.Child(LevelWonLayout.NextFaceName).SetActive(!isJuiceCount);
        nextButton.Child(LevelWonLayout.WheelFaceName).SetActive(isJuiceCount);
        nextButton.Get<UiImage>().Sprite = isJuiceCount ? btnY : btnB;
        G.saveManager.SetFinishaFirstLevel();
        G.audioManager.PlaySFX(AUDIO_SFX.WIN);
        var y = (int)Math.Round(AdScreenY, MidpointRounding.ToEven) - (int)App.ScreenSize.Y / 2;
        GameEntry.Platform?.ShowAd((int)AdsType.Cross_Icons, IconsPlace, null, 0, y);
        G.socialAndStats.SetParam("level_name", (level - 1).ToString(CultureInfo.InvariantCulture));
        G.socialAndStats.OnEvent("victory_level_show");
    }

    protected override void OnDisabled()
    {
        App.Tweens.Kill(this);
        BgImageEffect?.KillTweens();
    }

    // Each frame the glow keeps to the plate, wherever the plate is on its way in or out.
    protected override void Update()
    {
        if (BgImageEffect is not null && ScoreImage is not null)
            BgImageEffect.Position = ScoreImage.Position;
    }

    private void SlideIn()
    {
        var glow = BgImageEffect!;
        glow.KillTweens();
        glow.SetActive(false);
        var title = AchimentImage!.UiRect();
        var plate = PanelImage!.UiRect();
        App.Tweens.Kill(title);
        App.Tweens.Kill(plate);
        title.AnchoredPosition = LevelWonLayout.TitleRest with { X = -SlideFrom };
        plate.AnchoredPosition = new Vector2(SlideFrom, 0);
        title.MoveAnchoredTo(LevelWonLayout.TitleRest, SlideTime).SetDelay(SlideDelay).SetEase(SucceedAC).SetId(this);
        plate
            .MoveAnchoredTo(Vector2.Zero, SlideTime)
            .SetDelay(SlideDelay)
            .SetEase(SucceedAC)
            .SetId(this)
            .OnComplete(GlowIn);
    }

    private void GlowIn()
    {
        Node.FindDeep(LevelWonLayout.ConfettiName)?.Get<ConfettiBurst>().Throw();
        var glow = BgImageEffect!;
        glow.SetActive(true);
        glow.LocalScale = Vector2.Zero;
        glow.ScaleTo(1f, GlowGrowTime).SetEase(SucceedAC);
        // The light turns slowly for as long as the screen shows.
        glow.RotateTo(glow.LocalRotation - 360f, GlowTurnTime, RotateMode.Full)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental);
    }

    private void SetNextClickable(bool clickable) => nextButton!.Get<UiButton>().Interactable = clickable;
}
