/*
 * Puts the workshop, its yard, the logo, the lights and the two survivors on the street. AddTo
 * places the scenery first, then stands both figures under one node with Stand and stores them in
 * the menu's sc_NoServer_Manequin, from which IdleIncome later takes the hero. Workshop and Yard
 * make the static shapes, and Festoon hangs the bulbs along the workshop's front.
 */
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>The overview: the survivors before their workshop, under the game's name.</summary>
internal static class SafeHouse
{
    /// <summary>
    /// The stretch runs from 5.3 to 10.3, which leaves 0.2 on either side of the 4.6 wide workshop.
    /// </summary>
    public const float X = 7.8f, HalfWidth = 2.5f;

    private const float Width = 4.6f, Height = 0.95f, YardDepth = -0.25f, FigureSize = 1.25f;

    private static readonly Vector2 LogoSize = new(2.6f, 1.08f);

    public static void AddTo(Town town, MenuScene scene)
    {
        town.Place("Safe house", X, () => Street.OnPlot(Workshop()).Add(Yard()));
        // The logo's centre is 0.45 above the roof and half its height is 0.54, so its lower edge
        // hangs 0.09 below the roof line. It therefore has to stand in front of the wall.
        town.Add("Logo", Town.Ground(X + 0.05f, Street.Frontage - 0.12f) + Vector3.UnitY * (Height + 0.45f))
            .Add(new Sprite { SpriteName = Identity.GameLogo, Size = LogoSize });
        town.Brazier(X + 0.25f, YardDepth - 0.1f, size: 1);
        town.Light(Town.Ground(X - 1.4f, Street.Frontage), power: 0.8f);
        town.Light(Town.Ground(X + 1.5f, Street.Frontage), power: 0.7f);

        var pair = town.Add("Survivors").Add<Menu_AutoMode>().Node;
        var hero = Stand(pair, "Hero mannequin", -0.55f, Hero.AddBare);
        var companion = Stand(pair, "Companion mannequin", 1.35f, HumanFigures.Companion);
        // Figures face right by default, so the companion, who stands to the right of the hero, is
        // turned round to face him.
        companion.Node.LocalEuler = new Vector3(0, 180, 0);
        // One idle show serves both mannequins, so a change made to it through one would reach the
        // other. Only the hero gets a costume.
        var (idle, costume) = (ShowLibrary.Get("hero/idle01"), hero.Node.Add<ct_Costume>());
        scene.Menu.sc_NoServer_Manequin = pair.Add(new NoServer_Manequin
        {
            sc_Show_J = idle,
            sc_Show_D = idle,
            go_J = hero.Node,
            go_D = companion.Node,
            sc_ShowPlay_J = hero,
            sc_ShowPlay_d = companion,
            sc_Costume_J = costume,
        });
    }

    /// <summary>
    /// Builds a figure in layers: the unit node carries place, scale, shadow and UnitAnimation,
    /// while the model below it carries the Figure and the Animator. The builder has to return a
    /// node with a Figure on it, because the material is set on that without a check.
    /// </summary>
    private static ShowPlay Stand(Node pair, string name, float x, FigureBuilder figure)
    {
        var unit = pair.AddChild(name, Town.Ground(X + x, YardDepth));
        unit.LocalScale = new Vector3(FigureSize);
        unit.AddChild("Shadow").Show("Town/Shadow",
            () => Town.Sloped(new Shape().Halo(0.3f, Paint.Lit(0x05070E, 0.8f)).Lay().At(0, 0.01f)),
                Materials.Translucent);
        var model = figure(unit);
        model.Get<Figure>()!.Material = Town.Presence;
        var animation = unit.Add(new UnitAnimation
        {
            UnitType = UNITTYPE.Player,
            sc_Ani = model.Add<Animator>(),
            AnimationList = [ClipLibrary.Load("hero")["idle01"]],
        });
        return unit.Add(new ShowPlay { AnimationType = ShowPlay.ANITYPE.Humanoid, Ani_Humanoid = animation });
    }

    /// <summary>
    /// Brickwork is measured in prop units, so the wall's size is divided by Street.PropScale to
    /// make it cover the wall once it is drawn as a prop. The festoon is a third of the width and
    /// hung three times, starting from the left corner.
    /// </summary>
    private static Shape Workshop() => Buildings.Body(Width, Height, Brick)
        .Prop(Walls.Bricks(Width / Street.PropScale, Height / Street.PropScale, Brick * 1.3f), -Width / 2, -0.004f)
        .Box(Width + 0.12f, 0.07f, Buildings.Depth + 0.12f, Concrete * 0.7f).On(0, Height, Buildings.Depth / 2)
        .Prop(TownProps.Shop(0x2F6A6A, LampLight, Joinery.Shelves(1.1f, 3, DarkTimber, 2, Paper, Leaf, Steel), 2),
            -1.4f, -0.03f, size: 1.25f)
        .Prop(TownProps.Shutter(1.9f, 1.35f, Steel * 0.75f), 0.2f, -0.03f)
        .Prop(Masonry.Graffiti(1.2f, 0x6AC8C0, 3), 0.2f, -0.06f, 0.35f)
        .Prop(Fittings.BoardedWindow(1), 1.2f, -0.02f, 0.3f, 1.3f).Repeat(2, 0.65f)
        .Prop(TownProps.WaterTank(), -1.85f, 0.35f, Height, 1.2f).Prop(TownProps.Aerial(), 1.95f, 0.35f, Height, 1.4f)
        .Add(Joinery.Bars(LogoSize.X - 0.3f, 0.8f, 0.46f, Iron * 1.3f)).At(0, Height, 0.02f)
        .Add(Festoon(Width / 3)).At(-Width / 2, Height - 0.03f, -0.12f).Repeat(3, Width / 3);

    /// <summary>
    /// Sandbags stand in front of the house line at negative z and the furniture behind it. The
    /// small crate sits on the large one, at a height of 0.36.
    /// </summary>
    private static Shape Yard() => new Shape()
        .Add(Street.Sandbags(1.3f, 3)).At(-2.2f, 0, -0.5f).Add(Street.Sandbags(1.1f, 2)).At(2.9f, 0, -0.55f)
        .Prop(StreetProps.Car(0x4A6A58), 2.3f, 0.55f, size: 1.8f)
        .Prop(Furniture.Sofa(0x6A4A5C), -1.6f, 0.6f, size: 1.8f)
        .Prop(Clutter.Crate(0.4f), -2.5f, 0.5f, size: 1.8f).Prop(Clutter.Crate(0.28f), -2.47f, 0.5f, 0.36f, 1.8f);

    /// <summary>Coloured bulbs on a sagging wire.</summary>
    private static Shape Festoon(float span)
    {
        const int Bulbs = 7;
        const float Sag = 0.13f;
        Paint[] colours = [LampLight, Paint.Lit(0xFF7A6A), Bulb, Paint.Lit(0x7FE0C8)];
        var festoon = StreetProps.Cable(span, Sag);
        for (var i = 0; i < Bulbs; i++)
        {
            // Bulbs sit in the middle of seven equal shares, so none hangs at an end where two
            // festoons meet. The drop 4 * Sag * share * (1 - share) is 0 at the ends and the full
            // 0.13 at a share of 0.5; another 0.025 hangs the bulb below the wire. The sag must be
            // the one given to the cable.
            var share = (i + 0.5f) / Bulbs;
            festoon.Disc(0.022f, colours[i % colours.Length], 6)
                .At(share * span, -4 * Sag * share * (1 - share) - 0.025f, -0.01f);
        }

        return festoon;
    }
}
