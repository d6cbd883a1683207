namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>One reward shown on the reward panel: its picture and how many.</summary>
public sealed record RewardDataItem(string mIcon, int mCount);
