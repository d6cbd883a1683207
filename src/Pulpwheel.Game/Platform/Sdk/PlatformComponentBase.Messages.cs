using System.Globalization;
using System.Text.Json;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Platform.Sdk;

// Answers from the native side, and the remote configuration they bring.
public abstract partial class PlatformComponentBase
{
    public const string HalloweenEndTimeKey = "halloweenEndTime_long";
    public const string WorldcupEndTimeKey = "worldcupEndTime_long";

    private Dictionary<string, FBCData>? mConfigData;

    /// <summary>
    /// Delivers every answer sent so far, in order. Answers sent while these run wait for the next delivery, so
    /// a handler that asks again cannot loop within one frame.
    /// </summary>
    public void DeliverPending()
    {
        for (var n = PendingCount(); n > 0 && Platform.TryTakeMessage(out var m); n--)
            DeliverGuarded(m.Name, m.Data);
    }

    // Apart, so that the closure is made only for a message: captured in the loop it would be made every frame.
    private void DeliverGuarded(string name, string data) =>
        App.Guard(() => Deliver(name, data), "Platform message " + name);

    private int PendingCount() => Platform.PendingMessages;

    /// <summary>Calls the receiver of a message by its name; a name nobody receives is logged and dropped.</summary>
    public void Deliver(string name, string data)
    {
        switch (name)
        {
            case PlatformMessage.AdStatusListen:
                AdStatusListen(data);
                break;
            case PlatformMessage.OnVideoAdReward:
                OnVideoAdReward(data);
                break;
            case PlatformMessage.FireBaseRemoteConfigData:
                FireBaseRemoteConfigData(data);
                break;
            case PlatformMessage.EnterForeground:
                EnterForeground();
                break;
            case PlatformMessage.PlatformCallBack:
                PlatformCallBack(data);
                break;
            case PlatformMessage.LoginData:
                LoginData(data);
                break;
            default:
                App.Log.Warning("The platform sent a message nobody receives: " + name);
                break;
        }
    }

    public virtual void AdStatusListen(string data) { }

    public virtual void OnVideoAdReward(string data) { }

    public virtual void EnterForeground() { }

    public virtual void LoginData(string data) { }

    /// <summary>
    /// Replaces the remote configuration and applies the two event end times. A message that does not parse, or
    /// that names a key twice, is logged and changes nothing: the configuration held before stays.
    /// </summary>
    public void FireBaseRemoteConfigData(string dataStr)
    {
        App.Log.Info("firebase+++++" + dataStr);
        Dictionary<string, FBCData> config;
        try
        {
            config = ReadConfig(dataStr);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            App.Log.Warning("Remote configuration not applied: " + e.Message);
            return;
        }
        mConfigData = config;
        var a = GetConfigLong(HalloweenEndTimeKey);
        var b = GetConfigLong(WorldcupEndTimeKey);
        var global = Global.Singleton;
        if (global.configManager is not null)
        {
            global.configManager.halloweenEndTime = a;
            global.configManager.worldcupEndTime = b;
        }
        App.Log.Info("HalloweenEndTime_long" + a.ToString(CultureInfo.InvariantCulture));
        App.Log.Info("WorldCupEndTime_long" + b.ToString(CultureInfo.InvariantCulture));
        // The tasks look at the end times still in the save, from before this message.
        global.dailyTaskCollector?.CheckTime();
        if (global.saveManager is not null)
        {
            global.saveManager.SetHalloweenEndTime(a);
            global.saveManager.SetWorldCupEndTime(b);
        }
    }

    private static Dictionary<string, FBCData> ReadConfig(string dataStr)
    {
        var array = ZephModelBase.Create<ZephArray<FBCData>>(dataStr);
        var config = new Dictionary<string, FBCData>(StringComparer.Ordinal);
        for (var i = 0; i < array.Count; i++)
        {
            var entry = array.Item(i) ?? throw new JsonException("An entry is null.");
            var key = entry.mKey ?? throw new JsonException("An entry has no key.");
            if (!config.TryAdd(key, entry))
                throw new JsonException($"The key '{key}' is given twice.");
        }
        return config;
    }

    /// <summary>Runs and forgets the custom callback the message names.</summary>
    public void PlatformCallBack(string param)
    {
        string? name;
        try
        {
            using var doc = JsonDocument.Parse(param);
            name = doc.RootElement.TryGetProperty("callBackName", out var p) ? p.GetString() : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            App.Log.Warning("Platform callback not understood: " + e.Message);
            return;
        }
        App.Log.Info("DoCustomCallBack callBackName " + name + " data  " + param);
        if (name is not null && mCustomCallBacks.Remove(name, out var callback))
            callback(param);
    }

    private FBCData? Entry(string key) => mConfigData?.GetValueOrDefault(key);

    public int GetConfigInt(string key) => Entry(key)?.Int ?? 0;

    public long GetConfigLong(string key) => Entry(key)?.Long ?? 0;

    public double GetConfigDouble(string key) => Entry(key)?.Double ?? 0;

    public bool GetConfigBool(string key) => Entry(key)?.Bool ?? false;

    public string GetConfigStr(string key) => Entry(key)?.Value ?? "";

    public string GetConfigJson(string key) => GetConfigStr(key);

    public int GetConfigOldLong(string key)
    {
        var text = GetConfigStr(key);
        return text.Length == 0 ? 0
            : int.TryParse(text, CultureInfo.InvariantCulture, out var v) ? v
            : 0;
    }
}
