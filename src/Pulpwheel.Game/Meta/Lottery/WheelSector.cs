namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>
/// One sector of a wheel as laid out for an opening: the troop it stands for, the row it pays and its picture's
/// name. <see cref="Angle"/> is the sector's turn on the disc; it covers the slice from that angle clockwise.
/// </summary>
public sealed class WheelSector(int troop, WheelRow row, string name)
{
    public int Troop { get; } = troop;

    public WheelRow Row { get; } = row;

    public string Name { get; } = name;

    public float Angle { get; set; }

    public bool IsWeapon => Row.Type == WheelRow.Weapon;
}
