namespace Pulpwheel.Game.Foundation.Data;

/// <summary>The columns of the "sign" table. Rewards of the sign-in calendar by day.</summary>
public sealed class SignJson
{
    public int[] date = [];

    public int[] type = [];

    public int[] quantity = [];
}
