using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Platform.Sdk;

public static class ZephObjectExtension
{
    /// <summary>Switches the node only when its own flag differs, so no enable or disable work runs for nothing.</summary>
    public static void TrySetActive(this Node go, bool set)
    {
        if (go.ActiveSelf != set)
            go.SetActive(set);
    }

    /// <summary>Adds to the entry of <paramref name="key"/>, making it when absent.</summary>
    public static void AddExt(this Dictionary<int, int> dic, int key, int value) =>
        dic[key] = dic.GetValueOrDefault(key) + value;

    public static void AddExt(this Dictionary<int, float> dic, int key, float value) =>
        dic[key] = dic.GetValueOrDefault(key) + value;

    public static void AddExt(this Dictionary<int, double> dic, int key, double value) =>
        dic[key] = dic.GetValueOrDefault(key) + value;
}
