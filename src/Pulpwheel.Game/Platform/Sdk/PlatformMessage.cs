namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>The names of the answers the native side sends, each the name of the method that receives it.</summary>
public static class PlatformMessage
{
    public const string AdStatusListen = "AdStatusListen";
    public const string OnVideoAdReward = "OnVideoAdReward";
    public const string FireBaseRemoteConfigData = "FireBaseRemoteConfigData";
    public const string EnterForeground = "EnterForeground";
    public const string PlatformCallBack = "PlatformCallBack";
    public const string LoginData = "LoginData";
}
