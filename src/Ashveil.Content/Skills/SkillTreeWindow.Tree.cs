/*
 * Builds the tree part of the skill window from the layout. AddTree makes the line materials and
 * the nested nodes for shaking, zooming and dragging, then calls AddGroups, whose dictionary from
 * slot to button feeds the connectors and the drag limits. What it makes is stored in fields of
 * view, which the constructor creates before it calls AddTree. Places in the layout are counted in
 * cells and multiplied by Cell to give interface units. Bonus panels find their group's node by
 * the name that AddGroups gave it, so the two must use the same pattern.
 */
using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using TYPE_STAR = Ashveil.Game.Skill_Manager.TYPE_STAR;

namespace Ashveil.Content;

// The tree itself: the skill file's groups as node groups, their lines, the connectors and the bonus panels.
public sealed partial class SkillTreeWindow
{
    /// <summary>
    /// One step in the layout is 124 units, so neighbouring nodes of 92 leave 32 between them for
    /// lines.
    /// </summary>
    private const float Cell = 124, NodeSize = 92, PanelWidth = 360, PanelRowHeight = 40;

    // A socket row holds two lines of its bonus at the full size of the tag style.
    private const float SocketRowHeight = 56, SocketGap = 4;

    /// <summary>Lines in world units: about 5 interface units wide.</summary>
    private const float LineWidth = 5f / 360;

    private static readonly Colour LitLine = Colour.Hex(0xFFC857), DimLine = Colour.Hex(0x5A6478, 0.8f);
    private static readonly Colour RareRim = UiColours.Violet, NormalRim = UiColours.Amber;

    /// <summary>
    /// Both are set at the start of AddTree and shared by all nodes and connectors, so AddNode and
    /// AddConnectors must not run before that.
    /// </summary>
    private Material litLine = null!, dimLine = null!;

    private void AddTree(Box area)
    {
        (litLine, dimLine) = (LineMaterial(LitLine, Blend.Additive), LineMaterial(DimLine, Blend.Alpha));
        area.Node.Add(new Panel { Clip = area.Area });
        view.img_TreeBg = area.Fill(Frames.Rounded);
        area.Inset(0).Fill(Frames.Vignette, UiColours.Night.WithAlpha(0.5f));
        // An invisible collider as large as the view, tagged for touches, so that a drag can also
        // begin on empty ground between the nodes.
        area.Node.AddChild(new Node("Drag surface") { Tag = Tags.TouchHit }).Add(new BoxCollider { Size = new Vector3(area.Size, 1) });

        // The nodes are nested from here: Shaken holds Zoom, Zoom holds Shelf, and Shelf holds the
        // skill list. Thus a shake moves everything, a zoom scales the shelf, and the content
        // hangs below the node that carries the TouchCamera.
        var shaken = area.Group("Shaken");
        view.Shake_SkillMoveCamera = shaken.Node.Add(new ui_Shake { LocalPos = shaken.Node.LocalPosition });
        view.tm_ViewCentre = shaken.Node;
        view.cam_MoveCamera = shaken.Node.AddChild("Zoom").Add<ZoomView>();
        var shelf = view.cam_MoveCamera.Node.AddChild("Shelf");
        view.sc_TouchCamera = shelf.Add(new TouchCamera { sc_Camera = kept.Interface.Camera });
        view.DragSpeed = -InterfaceRoot.Size.Y;
        view.tm_SkillList = shelf.AddChild("Skill list");

        // The effects sit beside Zoom and not below it, so they shake with the tree but are not
        // dragged with the list. Their origin is also where flying stars end.
        var effects = shaken.Node.AddChild("Effects zoom");
        view.cam_FxCamera = effects.Add<ZoomView>();
        view.tm_MoveStar_EndPos = effects;
        var centre = Box.Around(effects, 0, 0);
        view.go_Fx_StarEnd = [centre.Burst(NormalRim), centre.Burst(RareRim)];

        // The order counts: connectors need the buttons' positions, and SetLimits reads the panels
        // that AddPanels stores in the view.
        var nodes = AddGroups();
        AddConnectors(nodes);
        AddPanels(nodes);
        SetLimits(nodes.Values);
        // Bag and Bandage are looked up by their kind's number, and a layout without either of
        // them fails here with a missing key.
        view.sc_tuto_Skill_NodeBtn = nodes[(int)SKILL.Bag];
        // Until the first bandage is bought, its node glows to say that the hero has none.
        view.go_Alarm_Bandage = Box.Around(nodes[(int)SKILL.Bandage].Node, NodeSize, NodeSize).Inset(-22)
            .Glow(UiColours.Good.WithAlpha(0.55f)).Pulsing(1.08f, 0.7f).Node;
    }

    private static Material LineMaterial(Colour colour, Blend blend)
    {
        var material = new Material("unlit") { Name = "Skill line", Blend = blend };
        material.Values.Set(LineView.ColourName, colour);
        return material;
    }

    /// <summary>
    /// Makes all buttons first and links them afterwards. The result is keyed by slot and not by
    /// kind, since a per-gun skill can have a node in several groups.
    /// </summary>
    private Dictionary<int, Skill_NodeBtn> AddGroups()
    {
        var nodes = new Dictionary<int, Skill_NodeBtn>();
        foreach (var group in layout.Groups)
        {
            var groupNode = view.tm_SkillList.AddChild($"Group@{group.Number}");
            // The halo's centre is the average place of the group's nodes: (0, 0) and (2, 1) give
            // (1, 0.5), which is 124 and 62 units from the list's origin. The group node itself
            // stays at that origin, as places already include the group's own. The group needs at
            // least one node.
            var middle = group.Nodes.Aggregate(Vector2.Zero, (sum, node) => sum + node.Place) / group.Nodes.Count;
            Box.Around(groupNode, 0, 0).Centre(6 * Cell, 6 * Cell).Shift(middle.X * Cell, middle.Y * Cell)
                .Image(Frames.Halo, UiColours.Sky.WithAlpha(0.07f));
            var component = groupNode.Add<Skill_View_Group>();
            foreach (var node in group.Nodes)
            {
                var button = AddNode(groupNode, node, group.Number);
                component.SkillBtn_List.Add(button);
                nodes[node.Slot] = button;
            }
        }

        // The targets are set in a second pass, because a node may open one whose button is made
        // after its own.
        foreach (var node in layout.Nodes)
            nodes[node.Slot].sc_Skill_NodeBtn_Target = [.. node.Targets.Select(target => nodes[target])];
        return nodes;
    }

    private Skill_NodeBtn AddNode(Node group, SkillNode node, int groupNumber)
    {
        var place = group.AddChild($"{node.Kind}", new Vector3(node.Place * Cell, 0));
        var box = Box.Around(place, NodeSize, NodeSize);
        // The kind of star is asked for by slot, and it decides the colour of the rim and the
        // glow.
        var rare = Skill_Manager.GetStarType(node.Slot) == TYPE_STAR.Rare;
        var rim = rare ? RareRim : NormalRim;

        var lines = place.AddChild("Lines");
        // All the lines a button can have are made now and left switched off, however many targets
        // the node has. The group number is 0 for skills that are not per gun. CircleSize comes to
        // -(92 / 2 - 4) = -42.
        var button = place.Add(new Skill_NodeBtn
        {
            SkillType = node.Kind,
            SkillNum_AddGroupNum = Skill_Manager.IsPerGun(node.Kind),
            GroupNum = Skill_Manager.IsPerGun(node.Kind) ? groupNumber : 0,
            LineWidth = LineWidth,
            CircleSize = -(NodeSize / 2 - 4),
            Mtl_Line = litLine,
            Mtl_Line_Gray = dimLine,
            sc_LineRenderer = [.. Enumerable.Range(0, Skill_NodeBtn.LinesMax).Select(i =>
                lines.AddChild($"Line@{i}").Add(new LineView { Enabled = false, Width = LineWidth }))],
        });

        // A negative inset makes the box larger, so this ring lies 14 units outside the node and
        // the selection frame below 10. Both start hidden and are handed to the button.
        button.go_GroupCircle = box.Inset(-14).Image(Frames.Ring, UiColours.Danger).Pulsing(1.06f, 0.5f).Hidden().Node;
        button.go_MeshUi_Select = box.Inset(-10).Fill(Frames.Selection, UiColours.Amber).Hidden().Node;
        box.Square().Inset(-6).Glow(rim.WithAlpha(0.18f));
        box.Image(Frames.Disc, Colour.Hex(0x1A2030));
        box.Inset(4).Image(Frames.Ring, rim.WithAlpha(0.35f));
        // This ring lies exactly over the faint one and fills radially, so the faint one shows as
        // the track for the part not yet filled.
        button.img_UpStateAmount = box.Inset(4).Image(Frames.Ring, rim);
        button.img_UpStateAmount.Fill = FillKind.Radial;

        // The inset of 18 leaves a square of 56 for the icon's model, clear of the rim.
        button.tm_Icon = box.Inset(18).ModelHolder(span: 1.1f);
        SkillIcon(node.Kind, groupNumber).SpawnUnder(button.tm_Icon);

        // The cover and the lock share one group, so a single node switches both.
        var covers = box.Group("Locked");
        covers.Image(Frames.Disc, UiColours.Night.WithAlpha(0.62f));
        covers.Centre(34, 34).Image(Icon.Lock, Colour.White.Shaded(0.75f));
        button.go_MeshUi_Bg = [covers.Node];

        button.Label_Lv = box.Astride(Pivots.Bottom, 48, 28).Text("", TextStyle.Number);
        button.go_Alarm = box.Astride(Pivots.TopRight, 28, 28).Shift(-6, -6).Badge("+").Node;
        button.go_PowerUp = box.Inset(-20).Glow(UiColours.Good).Hidden().Node;
        var info = box.Astride(Pivots.TopLeft, 28, 28).Group("Extra").Hidden();
        button.go_AddInfo = info.Node;
        button.Label_AddInfo = info.Text("", TextStyle.Tag);
        box.Clickable().OnClick(button.btn_SelectSkill);
        return button;
    }

    // The window is built before the catalogue joins the world, so it asks the catalogue itself.
    private Node SkillIcon(SKILL kind, int groupNumber)
    {
        // The catalogue must already hang somewhere below the kept root when the window is built,
        // as its absence is not handled.
        var catalogue = kept.Node.GetBelow<SpawnPfList>()!;
        // The bag's node shows the pack that it enlarges rather than the shared icon of power.
        if (kind == SKILL.Bag && catalogue.go_MeshUi_CostumeBag is [var pack, ..])
            return pack;
        // The two gun power skills show the gun of their group: group 3 loads MeshUi_Gun03. Where
        // no such prefab loads, the catalogue's icon is used, as for other skills.
        return kind is SKILL.Gun_Power or SKILL.Gun_Power2 && Resources.Load<Node>($"Prefab/Item/MeshUi_Gun0{groupNumber}") is { } gun
            ? gun
            : catalogue.GetSkillPf(kind, groupNumber);
    }

    private void AddConnectors(Dictionary<int, Skill_NodeBtn> nodes)
    {
        foreach (var connector in layout.Connectors)
        {
            var (first, second) = (nodes[connector.FirstSlot], nodes[connector.SecondSlot]);
            // The ends lie below different group nodes, so their world positions are compared and
            // the middle is then turned back into the list's space.
            var (from, to) = (first.Node.Position, second.Node.Position);
            var middle = view.tm_SkillList.ToLocal((from + to) / 2);
            var place = view.tm_SkillList.AddChild($"Connector {first.SkillType} {second.SkillType}", middle);
            var box = Box.Around(place, 0, 0);
            // A direction of length 56, scaled by 1.6 below, puts the labels 89.6 units to either
            // side of the middle. For a level line to the right they are at x = -89.6 and 89.6.
            // The two ends must not coincide, or there is no direction to normalise.
            var towards = Vector2.Normalize((to - from).AsVector2()) * 56;
            var line = place.Add(new Skill_PowerUpLine
            {
                sc_Skill_NodeBtn_Target = [first, second],
                sc_LineRenderer = place.AddChild("Line").Add(new LineView { Width = LineWidth, Material = litLine }),
                Mtl_Line = litLine,
                Mtl_Line_Gray = dimLine,
                LineWidth = LineWidth,
            });
            // The labels follow the order of the two targets: the first lies towards the first
            // skill, the second towards the second.
            line.Label_AddLv =
            [
                box.Centre(56, 28).Shift(-towards.X * 1.6f, -towards.Y * 1.6f).Surface("End", Frames.KeyCap, 2).Text("", TextStyle.Tag.In(UiColours.Amber)),
                box.Centre(56, 28).Shift(towards.X * 1.6f, towards.Y * 1.6f).Surface("End", Frames.KeyCap, 2).Text("", TextStyle.Tag.In(UiColours.Amber)),
            ];
            box.Centre(44, 44).RoundButton("LinkHelp", Icon.Question).OnClick(line.btn_win_HelpOpen).WithSound();
        }
    }

    private void AddPanels(Dictionary<int, Skill_NodeBtn> nodes)
    {
        var panels = view.tm_SkillList.AddChild("Bonus panels");
        // The panels are stored in the order of the layout's groups, which need not be the order
        // of their numbers; the number itself goes into DataNum.
        view.sc_Skill_Bonus = [.. layout.Groups.Select(group =>
        {
            var groupNode = view.tm_SkillList.Child($"Group@{group.Number}")!;
            return AddPanel(panels, group, groupNode.Get<Skill_View_Group>()!);
        })];
    }

    private Skill_Bonus AddPanel(Node parent, SkillGroup group, Skill_View_Group nodes)
    {
        // The sum follows the parts below: 52 and a gap of 4 for the head, twice 8 of padding, the
        // reroll row with its gap, then the sockets with one gap fewer than rows. Three sockets
        // would give 118 + 180 - 4 = 294. A change to any of those sizes has to be made here too.
        var height = 56 + 16 + PanelRowHeight + 6 + Info.SkillBonusSocketCount * (SocketRowHeight + SocketGap) - SocketGap;
        var place = parent.AddChild($"Bonuses@{group.Number}", new Vector3(group.PanelPlace * Cell, 0));
        var box = Box.Around(place, PanelWidth, height);
        // The head stays where it is and the list opens above it, clear of the group's nodes.
        var head = box.Bottom(52, gap: 4).Card("Head", padding: 6);
        var panel = place.Add(new Skill_Bonus { DataNum = group.Number, sc_Skill_View_Grop = nodes, sc_Skill_View = view });

        var toggle = head.Clickable();
        toggle.OnClick(panel.btn_Show_Down).WithSound();
        var arrow = head.Left(32, gap: 6);
        arrow.Image(Icon.ArrowUp, UiColours.Muted);
        // The down arrow is in a group of its own over the up arrow, so the panel switches one
        // node to change the picture.
        var open = arrow.Group("Open");
        open.Image(Icon.ArrowDown, UiColours.Amber);
        panel.go_img_ShowHide = [open.Node];
        panel.Label_TotalLv = head.Right(128).Text("", TextStyle.Tag.Right.In(UiColours.Amber));
        head.Text(SystemText.SkillBonusTitle, TextStyle.Heading.Left);
        panel.go_Alarm = head.Astride(Pivots.TopRight, 28, 28).Shift(-4, -4).Badge().Node;

        // The list is separate from the head, so hiding go_Root leaves the head there to be
        // clicked again.
        var list = box.Panel("Sockets", padding: 8);
        panel.go_Root = list.Node;
        var change = list.Bottom(PanelRowHeight, gap: 6).Group("Change");
        change.Secondary("RerollGroup", SystemText.SkillReroll, Icon.Refresh).OnClick(panel.btn_Change).WithSound();
        panel.go_btn_Change = change.Node;

        // ToArray is needed: the three arrays below each go through the rows, and a lazy query
        // would build a new set of wells every time.
        var rows = list.Rows(Info.SkillBonusSocketCount, gap: SocketGap).Select(row => row.Well("Socket", padding: 4)).ToArray();
        panel.img_Bg = [.. rows.Select(row => row.Node.Get<Sprite>()!)];
        // The level takes 96 units from the right of the row first, and the name then fills what
        // is left.
        panel.Label_Lv = [.. rows.Select(row => row.Right(96).Text("", TextStyle.Tag.Right with { Wraps = true }))];
        panel.Label_Name = [.. rows.Select(row => row.Text("", TextStyle.Tag.Left with { Wraps = true }))];
        return panel;
    }

    // The content may be dragged until its outermost nodes or panels reach the middle of the view.
    private void SetLimits(IEnumerable<Skill_NodeBtn> nodes)
    {
        // Nodes and panels have different parents, so their positions are brought into the list's
        // space before they are compared.
        var places = nodes.Select(node => node.Node).Concat(view.sc_Skill_Bonus.Select(panel => panel.Node))
            .Select(node => view.tm_SkillList.ToLocal(node.Position).AsVector2()).ToArray();
        // Aggregate without a seed fails on an empty list, so there must be at least one node or
        // panel.
        var (low, high) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        // The limits are negated and swapped because the content moves against the view: to bring
        // a node at x = 500 to the middle, the list goes to -500. Places from -300 to 500 thus
        // give limits of -500 and 300.
        var drag = view.sc_TouchCamera;
        (drag.Move_LimitX, drag.Move_LimitY) = (new Vector2(-high.X, -low.X), new Vector2(-high.Y, -low.Y));
    }
}
