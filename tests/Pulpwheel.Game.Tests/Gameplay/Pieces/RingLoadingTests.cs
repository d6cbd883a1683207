using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Gameplay.Pieces;

/// <summary>
/// Rings of a level from the stored level files, with the shipped ones behind them. The last case names a fruit the
/// table lacks.
/// </summary>
public sealed class RingLoadingTests : IDisposable
{
    private const string TwoPineapples = """
        { "name": "x", "animations": [{ "minSpeed": 0.02, "maxSpeed": 0.04, "time": 4.0,
          "curve": [[0, 0.5, 0, 0], [1, 0.5, 0, 0]] }],
          "children": [{ "kind": "fruit", "type": 5, "x": 0, "y": 2.5 },
                       { "kind": "fruit", "type": 5, "x": 0, "y": -2.5 },
                       { "kind": "slot", "x": 2.5, "y": 0 }] }
        """;

    private readonly string _data = Directory.CreateTempSubdirectory("data-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private FieldPlay StartWithSwitch(int hotfix = 1)
    {
        var play = FieldPlay.Start(
            options: new Playthrough.Options { Settings = new GameSettings { DataPath = _data } }
        );
        Global.Singleton.configManager.gameConfig.ab_hotfix.value = hotfix;
        return play;
    }

    private void Store(string relativePath, string text)
    {
        var path = Path.Combine(_data, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static string FirstRing => Global.Singleton.configManager.levelConfigs[1].pieces[0];

    [Theory]
    [InlineData(1, TwoPineapples, 2, false)] // the stored ring is played in place of the shipped one
    [InlineData(0, TwoPineapples, -1, false)] // switch off: stored files are never read
    [InlineData(1, "{broken", -1, false)] // not JSON: never taken for a level file
    [InlineData(1, """{"fruit":[1,2]}""", -1, true)] // JSON, but no ring
    [InlineData(1, """{"animations":[],"children":[{"kind":"fruit","type":99,"x":0,"y":1}]}""", -1, true)]
    public void A_stored_level_file_overrides_its_ring_only_while_the_switch_is_on_and_it_reads_as_a_ring(
        int hotfix,
        string stored,
        int pineapples,
        bool refused
    )
    {
        using var play = StartWithSwitch(hotfix);
        var shipped = RingTemplate.Load(play.App.Content, FirstRing);
        Store("levels/" + FirstRing + ".json", stored);
        var warnings = play.App.Log.WarningCount;
        play.StartLevel();

        var fruit = play.Ring.fruits;
        if (pineapples > 0)
        {
            Assert.Equal(pineapples, fruit.Count);
            Assert.All(fruit, f => Assert.Equal(5, f.type));
        }
        else
        {
            Assert.Equal(shipped.Children.Count(c => !c.IsSlot), fruit.Count);
        }
        // A stored file that is read and passed over says why, and the level plays on.
        Assert.Equal(refused ? 1 : 0, play.App.Log.WarningCount - warnings);
        Assert.Equal(0, play.App.Log.UnexpectedErrors);
    }

    [Theory]
    [InlineData("../evil")]
    [InlineData("../levels2/evil")]
    [InlineData("/tmp/evil")]
    public void A_ring_name_that_could_leave_the_level_folder_is_refused(string name)
    {
        using var play = StartWithSwitch();
        Store("evil.json", TwoPineapples);
        Store("levels2/evil.json", TwoPineapples);

        Assert.Null(ResourceHelper.LoadPiecePrefab(name));
        Assert.Throws<InvalidDataException>(() => RingPrefabs.Instantiate(play.App, name));
        // Nor does the name reach the shipped files beside the rings.
        Assert.Throws<InvalidDataException>(() => RingTemplate.Load(play.App.Content, "../config/lang"));
    }
}
