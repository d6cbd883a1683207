namespace Pulpwheel.Rings.Model;

/// <summary>The fruit ids a ring may place, and how large each one stands on the field.</summary>
public static class FruitTypes
{
    public const int Apple = 0;
    public const int Kiwi = 1;
    public const int Lemon = 2;
    public const int Mango = 3;
    public const int Orange = 4;
    public const int Pineapple = 5;
    public const int Watermelon = 6;
    public const int Coconut = 7;
    public const int Durian = 8;
    public const int Pear = 9;
    public const int Strawberry = 10;
    public const int BossBanana = 11;
    public const int BossGrape = 12;
    public const int BossRaspberry = 13;
    public const int Banana = 14;
    public const int Grape = 15;
    public const int Raspberry = 16;
    public const int Coin = 18;

    public const int BossFirst = BossBanana;
    public const int BossLast = BossRaspberry;

    /// <summary>Half the width of a fruit drawn at scale 1 (about 1.3 across).</summary>
    public const float FruitRadius = 0.65f;

    /// <summary>Half the width of a boss bunch (about 1.9 across).</summary>
    public const float BossRadius = 0.95f;

    /// <summary>The pieces a boss splits into, which land on the slots.</summary>
    public static readonly int[] BossPieces = [Banana, Grape, Raspberry];

    public static bool IsKnown(int type) => type is >= Apple and <= Raspberry or Coin;
}
