namespace Ashveil.Content;

/// <summary>The champions of the challenges: larger, darker twins of the common dead, with a red glare.</summary>
public static class ChampionLooks
{
    private static readonly Paint Glare = Paint.Lit(0xFF4A3A);

    public static ZombieLook Foreman { get; } =
        ZombieLooks.Labourer with { Name = "Foreman", Size = 1.25f, Shirt = 0x3F4A8C, Eyes = Glare };

    public static ZombieLook Harridan { get; } = ZombieLooks.Neighbour with
    {
        Name = "Harridan",
        Size = 1.15f,
        Skin = 0xB9C9C0,
        Shirt = 0x2B2630,
        Eyes = Glare,
    };

    public static ZombieLook Butcher { get; } =
        ZombieLooks.Brute with { Name = "Butcher", Size = 1.5f, Skin = 0x9A7F6A, Shirt = 0x8E2230 };
}
