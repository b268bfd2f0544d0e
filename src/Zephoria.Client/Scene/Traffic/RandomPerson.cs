/*
 * Picks one child at random in each named group when the figure is created, and switches the
 * others off, so that copies of one model can look different. The node needs a child under each of
 * these names.
 */
namespace Zephoria.Client.Scene.Traffic;

/// <summary>Dresses a figure whose six groups of parts each hold alternatives.</summary>
public sealed class RandomPerson : Behaviour
{
    private static readonly string[] Groups = ["feet", "hair", "hands", "head", "legs", "torso"];

    public IReadOnlyList<Node> limb { get; private set; } = [];

    public void RandomFacade()
    {
        limb = [.. Groups.Select(name => Node.Child(name)!)];
        foreach (var group in limb)
        {
            var chosen = Chance.Pick(group.Children);
            foreach (var part in group.Children)
            {
                part.IsActive = part == chosen;
            }
        }
    }

    protected override void OnCreate() => RandomFacade();
}
