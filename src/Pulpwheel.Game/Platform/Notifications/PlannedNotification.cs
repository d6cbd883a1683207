namespace Pulpwheel.Game.Platform.Notifications;

/// <summary>One notification planned for the time the player is away: its text, local time and badge number.</summary>
public readonly record struct PlannedNotification(string Message, DateTime Date, int BadgeNum);
