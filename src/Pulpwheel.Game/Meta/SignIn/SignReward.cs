namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>What one day of a calendar pays: coins, diamonds or a weapon (the quantity is then its id).</summary>
public readonly record struct SignReward(int Type, int Quantity)
{
    public const int Coins = 1;
    public const int Diamonds = 2;
    public const int Weapon = 3;

    public bool IsWeapon => Type == Weapon;
}
