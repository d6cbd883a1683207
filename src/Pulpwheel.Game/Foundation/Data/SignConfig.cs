namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "sign" table.</summary>
public sealed class SignConfig
{
    public int date;

    public int type;

    public int quantity;
}
