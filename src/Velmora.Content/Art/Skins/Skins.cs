namespace Velmora.Content;

/// <summary>Every skin there is. Data/skins.json gives each its index and the colours of its paint.</summary>
public static partial class Skins
{
    public static IReadOnlyList<Skin> All =>
    [
        Classic, Bunny, Kitty, Builder, Frog, Panda, Chef, Cowboy, Ninja,
        Viking, Bee, Robot, Wizard, Astronaut, King,
        Fox, Cactus, Shark,
    ];

    private static Skin Classic => new("Classic", Palette.Unit);
}
