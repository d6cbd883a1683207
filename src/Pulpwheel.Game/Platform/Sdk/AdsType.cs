/*
 * Names the int ad type that requests and answers carry.
 */
namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>Ad kinds as the platform numbers them.</summary>
public enum AdsType
{
    AT_Banner_Top = 1,
    AT_Banner_Bottom = 2,
    AT_Interstitial = 3,
    /// <summary>
    /// DesktopPlatform sends ad answers only for this kind; it just tracks others.
    /// </summary>
    AT_RewardVideo = 4,
    AT_Native = 5,
    AT_FullScreenVideo = 6,
    AT_SplashAd = 7,
    AT_NativeBanner = 8,
    AT_Banner_Native_Top = 9,
    AT_Interstitial_Graphic = 10,
    Cross_Card = 100,
    Cross_Folder = 101,
    Cross_Icon = 102,
    Cross_Icons = 103,
}
