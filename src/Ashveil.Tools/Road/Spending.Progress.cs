using static Ashveil.Game.Info;
using SKILL = Ashveil.Game.Skill_Manager.SKILL;
using TYPE_STAR = Ashveil.Game.Skill_Manager.TYPE_STAR;

namespace Ashveil.Tools;

// The skill tree and the rune sockets.
public sealed partial class Spending
{
    private const float DragSettle = 1.2f, StarFlight = 1.5f;
    private const int MostDrags = 5;

    /// <summary>How near the middle of the view a node must be before it is tapped, a share of the picture.</summary>
    private const float NearMiddle = 0.15f;

    /// <summary>What a player who fights buys, in the order of his care; a per-gun skill is the main gun's.</summary>
    private static readonly SKILL[] Wanted =
    [
        SKILL.Hp, SKILL.Gun_Power, SKILL.Def, SKILL.Gun_Speed, SKILL.Gun_WeakPointPower, SKILL.Hammer_Power,
        SKILL.Gun_Bullet, SKILL.Dodge, SKILL.Money,
    ];

    /// <summary>What a player who runs short of bolts buys as well: the red-stone skill opens the bolt skill.</summary>
    private static readonly SKILL[] ForBolts = [SKILL.RedStone, SKILL.Bolt];

    private static Skill_View Tree => Skill_Manager.Instance.sc_Skill_View;

    /// <summary>Buys one level at a time of the wanted skill that has the fewest, while the stars last.</summary>
    private void BuySkills()
    {
        if (!Open("OpenSkills"))
            return;
        for (var bought = 0; bought < MostPurchases && NextSkill() is { } node; bought++)
        {
            var before = Skill_Manager.Instance.GetSkill_Lv(node.GetSkillType());
            DragIntoView(node);
            player.Click($"{node.Node.Parent!.Name}/{node.Node.Name}");
            player.Wait(Settle);
            player.Click("Upgrade");
            player.Click("DealConfirm");
            player.Wait(StarFlight);
            if (Skill_Manager.Instance.GetSkill_Lv(node.GetSkillType()) == before)
                break;
            skillLevels++;
        }

        Close("CloseSkills");
    }

    private static Skill_NodeBtn? NextSkill()
    {
        Tree.ui_StarCount_Update();
        var gun = Manager.GetItemEquipInfo(EQUIPWEAPON.Gun_0) is >= 0 and var slot
            ? Manager.GetInventory(BagTab.Weapon, slot)[ITEMINFO_ItemNum]
            : GUNNUM_SMG;
        SKILL[] wanted = IsShortOfBolts() ? [.. Wanted, .. ForBolts] : Wanted;
        return wanted.Select((kind, care) => (Node: Tree.sc_Skill_NodeBtn_List.Find(node => node.SkillType == kind
                    && (!Skill_Manager.IsPerGun(kind) || node.GroupNum == gun)), Care: care))
            .Where(wanted => wanted.Node != null && CanBuy(wanted.Node))
            .OrderBy(wanted => Skill_Manager.Instance.GetSkill_Lv(wanted.Node!.GetSkillType()))
            .ThenBy(wanted => wanted.Care)
            .Select(wanted => wanted.Node)
            .FirstOrDefault();
    }

    private static bool CanBuy(Skill_NodeBtn node)
    {
        var slot = node.GetSkillType();
        var lv = Skill_Manager.Instance.GetSkill_Lv(slot);
        if (node.GetState() == Skill_NodeBtn.TYPE.Lock || lv >= SkillUpMax)
            return false;
        var data = Data_Manager.Instance;
        var free = Skill_Manager.GetStarType(slot) == TYPE_STAR.Rare ? data.StarCount_Rare_Use : data.StarCount_Nor_Use;
        return free >= Skill_Manager.GetUpgradePrice(node.SkillType, slot, lv);
    }

    /// <summary>Drags the tree until the node is near the middle of the view, as a player would.</summary>
    private void DragIntoView(Skill_NodeBtn node)
    {
        var camera = Manager.go_Camera[1];
        var middle = camera.WorldToViewport(Tree.tm_ViewCentre.Position).AsVector2();
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var place = camera.WorldToViewport(node.Node.Position).AsVector2();
            if (Vector2.Distance(middle, place) < NearMiddle)
                return;
            // The tree coasts on after a drag, so a short one is enough.
            player.DragFrom(middle + new Vector2(0.1f, 0.1f), (middle - place) * InterfaceRoot.Size * 0.6f);
            player.Wait(DragSettle);
        }
    }

    /// <summary>
    /// Combines five runes into one of the next level where that lifts a set rune, and puts the higher one in its
    /// place; then fills each open, empty socket with the highest rune that may go in, while runes last.
    /// </summary>
    private void SetRunes()
    {
        var view = Manager.sc_Menu!.sc_Rune_View;
        if (!(view.Alarm_RuneView() || Combinable() != null || Lifting() != null) || !Open("OpenRunes"))
            return;
        var runes = Rune_Manager.Instance.RuneInfo;
        CombineRunes(view);
        for (var socket = 0; socket < Rune_View.SocketCount; socket++)
        {
            var isOpen = Rune_View.GetUnLock(socket) && runes[socket, RUNEINFO_Active] > 0;
            if (!isOpen || runes[socket, RUNEINFO_Num] >= RuneNum_Attack)
                continue;
            if (BestRune() is not { } stack)
                break;
            player.Click($"Socket@{socket}");
            ShowRune(view, stack);
            player.Click($"Rune@{stack % view.sc_RuneListBox.Length}");
            var before = runes[socket, RUNEINFO_Num];
            player.Click("SetRune");
            player.Wait(Settle);
            if (runes[socket, RUNEINFO_Num] == before)
                break;
            runesSet++;
        }

        Close("Runes/Close");
    }

    private void CombineRunes(Rune_View view)
    {
        var runes = Rune_Manager.Instance.RuneInfo;
        for (var rounds = 0; rounds < MostPurchases; rounds++)
        {
            if (Combinable() is { } place)
            {
                var stack = Manager.GetInventory(BagTab.Etc, RuneStacks()[place]);
                var (kind, lv) = (stack[ITEMINFO_ItemNum], stack[ITEMINFO_ItemLv]);
                var before = HeldRunes(kind, lv + 1);
                ShowRune(view, place);
                player.Click($"Rune@{place % view.sc_RuneListBox.Length}");
                player.Click("CombineRunes");
                player.Wait(Settle);
                if (HeldRunes(kind, lv + 1) == before)
                    return;
                runeCombines++;
                First("rune combine", $"five {ZItem.GetItemName(ItemKind.Etc, kind)}s of level {lv} into one of level {lv + 1}");
                continue;
            }

            if (Lifting() is not var (socket, higher))
                return;
            var old = runes[socket, RUNEINFO_Lv];
            player.Click($"Socket@{socket}");
            player.Click("RemoveRune");
            player.Wait(Settle);
            var list = RuneStacks();
            var at = list.FindIndex(slot => slot == higher);
            if (runes[socket, RUNEINFO_Num] >= RuneNum_Attack || at < 0)
                return;
            ShowRune(view, at);
            player.Click($"Rune@{at % view.sc_RuneListBox.Length}");
            player.Click("SetRune");
            player.Wait(Settle);
            if (runes[socket, RUNEINFO_Lv] <= old)
                return;
            First("rune lifted", $"a set {ZItem.GetItemName(ItemKind.Etc, runes[socket, RUNEINFO_Num])} from level {old} to {runes[socket, RUNEINFO_Lv]}");
        }
    }

    /// <summary>How many runes of that kind and level the bag holds.</summary>
    private static int HeldRunes(int kind, int lv) => Held(BagTab.Etc)
        .Where(held => held.Item[ITEMINFO_ItemNum] == kind && held.Item[ITEMINFO_ItemLv] == lv)
        .Sum(held => held.Item[ITEMINFO_ItemCount]);

    /// <summary>The kinds and levels of the runes set in open sockets.</summary>
    private static List<(int Socket, int Kind, int Lv)> SetInSockets()
    {
        var runes = Rune_Manager.Instance.RuneInfo;
        return [.. Enumerable.Range(0, Rune_View.SocketCount).Where(socket => runes[socket, RUNEINFO_Active] > 0
                && runes[socket, RUNEINFO_Num] >= RuneNum_Attack)
            .Select(socket => (socket, runes[socket, RUNEINFO_Num], runes[socket, RUNEINFO_Lv]))];
    }

    /// <summary>The place in the list of a stack of five or more whose combined rune would lift a set one.</summary>
    private static int? Combinable()
    {
        var set = SetInSockets();
        return RuneStacks().Select((slot, place) => (Item: Manager.GetInventory(BagTab.Etc, slot), Place: place))
            .Where(stack => stack.Item[ITEMINFO_ItemCount] >= 5 && set.Any(rune =>
                rune.Kind == stack.Item[ITEMINFO_ItemNum] && rune.Lv <= stack.Item[ITEMINFO_ItemLv]))
            .Select(stack => (int?)stack.Place).FirstOrDefault();
    }

    /// <summary>A socket whose rune a held one of the same kind and a higher level would lift, and that rune's slot.</summary>
    private static (int Socket, int Slot)? Lifting()
    {
        foreach (var (socket, kind, lv) in SetInSockets())
        {
            var higher = Held(BagTab.Etc).Where(held => held.Item[ITEMINFO_ItemNum] == kind
                    && held.Item[ITEMINFO_ItemLv] > lv && held.Item[ITEMINFO_ItemCount] > 0)
                .OrderByDescending(held => held.Item[ITEMINFO_ItemLv]).Select(held => (int?)held.Slot).FirstOrDefault();
            if (higher is { } slot && Manager.GetEmpty_Etc(Skill_Manager.Instance.GetTotalLv(0), ItemKind.Etc, kind, lv, 1))
                return (socket, slot);
        }

        return null;
    }

    /// <summary>The rune stacks of the bag, in the order of the rune window's list.</summary>
    private static List<int> RuneStacks() =>
    [
        .. Held(BagTab.Etc).Where(held => held.Item[ITEMINFO_ItemNum] >= RuneNum_Attack
            && held.Item[ITEMINFO_ItemCount] > 0).Select(held => held.Slot),
    ];

    /// <summary>The place in the list of the highest rune of a kind that fills fewer than two usable sockets.</summary>
    private static int? BestRune()
    {
        var runes = Rune_Manager.Instance.RuneInfo;
        var set = Enumerable.Range(0, Rune_View.SocketCount).TakeWhile(socket => runes[socket, RUNEINFO_Active] > 0)
            .Select(socket => runes[socket, RUNEINFO_Num]).ToList();
        var stacks = RuneStacks();
        return stacks.Select((slot, place) => (Item: Manager.GetInventory(BagTab.Etc, slot), Place: place))
            .Where(stack => set.Count(kind => kind == stack.Item[ITEMINFO_ItemNum]) < 2)
            .OrderByDescending(stack => stack.Item[ITEMINFO_ItemLv])
            .Select(stack => (int?)stack.Place)
            .FirstOrDefault();
    }

    /// <summary>Turns the list to the page that holds that place of it.</summary>
    private void ShowRune(Rune_View view, int place)
    {
        var page = place / view.sc_RuneListBox.Length;
        while (MenuRoad.IsClickable("PreviousRunes"))
            player.Click("PreviousRunes");
        for (var turned = 0; turned < page; turned++)
            player.Click("NextRunes");
    }
}
