using Pulpwheel.Rings.Model;
using static Pulpwheel.Rings.Design.Shapes;
using static Pulpwheel.Rings.Model.FruitTypes;

namespace Pulpwheel.Rings.Design;

/// <summary>
/// Every ring the game ships. The files in content/rings are written from this list, so a ring is changed here and
/// the files regenerated. Grades order the rings from the first levels to the hardest.
/// </summary>
public static partial class RingCatalogue
{
    static readonly int[] Reds = [Apple, Strawberry, Raspberry];
    static readonly int[] Citrus = [Orange, Lemon];
    static readonly int[] Greens = [Kiwi, Pear, Watermelon];
    static readonly int[] Tropic = [Mango, Pineapple, Banana, Coconut];
    static readonly int[] Mixed = [Apple, Orange, Kiwi, Lemon, Grape, Mango];
    static readonly int[] Berries = [Grape, Raspberry, Strawberry];
    static readonly int[] Heavy = [Durian, Coconut, Watermelon];

    public static IReadOnlyList<RingDesign> All { get; } = Build();

    static RingDesign Ring(string name, int grade, SpeedProfile profile, params IEnumerable<RingChild>[] parts) =>
        Ring(name, grade, RingRole.Plain, profile, parts);

    static RingDesign Ring(
        string name,
        int grade,
        RingRole role,
        SpeedProfile profile,
        params IEnumerable<RingChild>[] parts
    ) => new(new RingTemplate(name, [profile], 0, parts.SelectMany(p => p).ToArray()), grade, role);

    static List<RingDesign> Build() =>
        [
            .. Circles(),
            .. DoubleCircles(),
            .. SpokesAndBars(),
            .. ArcsAndSpirals(),
            .. StarsAndClusters(),
            .. Bosses(),
            .. Coins(),
        ];
}
