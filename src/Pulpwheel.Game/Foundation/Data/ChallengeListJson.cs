namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "challenge_list" table. The Challenge mode's endless level list.</summary>
public sealed class ChallengeListJson
{
    public int[] id = [];

    public int[] repeat = [];

    public string[] pieces = [];
}
