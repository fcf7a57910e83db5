/*
 * Turns the parsed zombie files into one `ZombieKindSet`. `Read` first gathers the entries of all
 * files by name, and `Finish` then reads them, so a reference may point forward or into another
 * file. For each kind `Resolve` lays its values over its base's in a `Draft`, `Make` decides how
 * many kinds come of it, and `Build` demands what is still missing. Finished drafts and shared
 * attacks are kept for reuse, and two sets of opened names catch circular references. The first
 * misreading throws and ends the whole read.
 */
namespace Ashveil.Content;

/// <summary>
/// Reads the zombie files: shared attacks, the eruptions that zombies call up, and kinds that each take every value of
/// a base and change what they give.
/// Every misreading names file, line and cause.
/// </summary>
internal sealed class ZombieKindReader
{
    /// <summary>The word in a list of modifiers or attacks that stands for the base's list.</summary>
    private const string BaseWord = "base";

    /// <summary>The fixed pool registry holds so many looks of each common kind.</summary>
    private const int CommonLooks = 4;

    /// <summary>
    /// `Resolve` checks an entry against this list, and `Apply` acts on the keys, apart from
    /// "base", "number" and "green", which `Resolve` and `Make` read. A new key needs both this
    /// list and a case in `Apply`; listed here alone, it would be accepted and have no effect.
    /// </summary>
    private static readonly string[] KindKeys =
    [
        "base", "number", "green", "look", "looks", "shows", "speed", "modifiers", "attacks", "turn-attack",
        "weak-spot", "open-to-hammer", "coins", "drop-rarity", "copies", "finish", "star-twin", "pooled",
    ];

    private static readonly string[] AttackKeys =
        ["show", "like", "range", "reach", "height", "kind", "rank", "page", "at-wall", "undodgeable"];

    /// <summary>
    /// These are both the keys that a weak spot may have and the keys that it must have once its
    /// bases are merged, so a key added here becomes compulsory for every weak spot.
    /// </summary>
    private static readonly string[] WeakSpotKeys = ["ahead", "bone", "on-bone", "height", "radius", "width"];

    /// <summary>
    /// `ReadEruption` demands the first three; the last three are optional.
    /// </summary>
    private static readonly string[] EruptionKeys = ["fuse", "reach", "height", "blows", "lives", "pins"];

    /// <summary>
    /// In these three the `Name` is the key as it stands in the file, kept so that a fault can
    /// point at its line.
    /// </summary>
    private readonly Dictionary<string, (Yaml Name, Yaml Value)> kindEntries = [];
    private readonly Dictionary<string, (Yaml Name, Yaml Value)> attackEntries = [];
    private readonly Dictionary<string, (Yaml Name, Yaml Value)> eruptionEntries = [];
    /// <summary>
    /// Filled once a kind is fully resolved, so a base shared by many kinds is read once.
    /// </summary>
    private readonly Dictionary<string, Draft> drafts = [];
    private readonly Dictionary<string, ZombieAttack> attacks = [];
    /// <summary>
    /// Names are added when their reading starts and are not taken out. That works because finished
    /// names are found in `drafts` or `attacks` first, so a name that is met here a second time is
    /// still being read and must refer to itself.
    /// </summary>
    private readonly HashSet<string> openKinds = [], openAttacks = [];

    private ZombieKindReader()
    {
    }

    /// <summary>The kinds of these files, which are read together: a base, attack or eruption may be in any.</summary>
    public static ZombieKindSet Read(IEnumerable<Yaml> files)
    {
        // A new reader for each call, so nothing carries over from an earlier read. Every file
        // must be gathered before `Finish` runs, or a base in a later file would count as unknown.
        var reader = new ZombieKindReader();
        foreach (var file in files)
            reader.Add(file.Allow("attacks", "eruptions", "kinds"));
        return reader.Finish();
    }

    private void Add(Yaml file)
    {
        Gather(file.Optional("attacks"), attackEntries, "an attack");
        Gather(file.Optional("eruptions"), eruptionEntries, "an eruption");
        Gather(file.Optional("kinds"), kindEntries, "a kind");
    }

    /// <summary>
    /// Adds a section's entries to those of the earlier files; a file without the section adds
    /// nothing. A name given twice throws, whether in one file or two, since neither entry could
    /// rightly win. Each section has its own dictionary, so an attack and a kind may share a name.
    /// </summary>
    private static void Gather(Yaml? section, Dictionary<string, (Yaml, Yaml)> into, string what)
    {
        foreach (var (name, value) in section?.Entries ?? [])
        {
            if (into.TryGetValue(name.Text, out var first))
                throw name.Problem($"{first.Item1.File} has {what} \"{name.Text}\" already");
            into[name.Text] = (name, value);
        }
    }

    private ZombieKindSet Finish()
    {
        // Even an attack that no kind uses yet is read, so that its faults show now.
        foreach (var (name, _) in attackEntries.Values)
            Shared(name, inList: false);
        // An eruption that the code knows but no file gives is no fault here;
        // `ZombieKindFiles.Check` reports those.
        var eruptions = eruptionEntries.ToDictionary(entry => entry.Key, entry => ReadEruption(entry.Value));
        var made = new List<(ZombieKind Kind, Draft Draft, int Number, bool Green)>();
        var pools = new Dictionary<string, Yaml>();
        foreach (var (name, (key, entry)) in kindEntries)
        {
            // Entries that yield no kind are resolved too, so a faulty base is found even when
            // nothing builds on it.
            var draft = Resolve(name);
            foreach (var (kind, number) in Make(draft, entry))
            {
                // Two entries with the number 12 would both be called Zombie_012. Pools go by
                // name, so the second is refused, with the first named in the message.
                if (!pools.TryAdd(kind.Name, key))
                    throw key.Problem($"its pool {kind.Name} is also that of \"{pools[kind.Name].Text}\"");
                made.Add((kind, draft, number, entry.Optional("green") != null));
            }
        }

        // `ZombieKind` is a record and would compare by value; here the object itself is the key.
        // A copy made with `with`, such as a star carrier, is therefore not found in it.
        var origins = new Dictionary<ZombieKind, KindOrigin>(ReferenceEqualityComparer.Instance);
        // `Attacks` cannot be null here, because `Build` has thrown for a draft without any. The
        // places keep the order of the kind's attacks, which `ZombieKindFiles.Check` pairs up by
        // position.
        foreach (var (kind, draft, _, _) in made)
            origins[kind] = new KindOrigin(draft.Entry, [.. draft.Attacks!.Select(attack => attack.Place)]);
        // One look marks a kind that is not common, since `Make` lets several looks pass for
        // common numbers alone.
        IReadOnlyList<ZombieKind> Group(Func<ZombieKind, bool, bool> belongs) => [.. made
            .Where(one => one.Draft.Pooled && one.Draft.Looks.Length == 1 && belongs(one.Kind, one.Green))
            .OrderBy(one => one.Number).Select(one => one.Kind)];

        // The five groups do not overlap. An unpooled kind goes to the champions whatever its
        // number, colour or modifiers, and a green one to the greens even if it is a boss.
        // `OrderBy` is stable, so the looks of a common kind, which share one number, stay in the
        // order of the file.
        return new ZombieKindSet(
            Common: [.. made.Where(one => one.Draft.Pooled && one.Draft.Looks.Length > 1).OrderBy(one => one.Number)
                .Select(one => one.Kind)],
            Rare: Group((kind, green) => !green && !IsBoss(kind)),
            Bosses: Group((kind, green) => !green && IsBoss(kind)),
            Greens: Group((_, green) => green),
            Champions: [.. made.Where(one => !one.Draft.Pooled).OrderBy(one => one.Number).Select(one => one.Kind)])
        {
            Origins = origins,
            Eruptions = eruptions,
        };

        static bool IsBoss(ZombieKind kind) => kind.Modifiers.Contains(ZOMBIETYPE.Boss);
    }

    /// <summary>The pooled kinds of an entry, with its number: none for a base, one for each look of a common kind.</summary>
    private static IEnumerable<(ZombieKind, int)> Make(Draft draft, Yaml entry)
    {
        // Both are read from the kind's own entry, not from the draft, so a number is not
        // inherited. A kind based on number 12 has to give its own number, or it serves as a base
        // only.
        var (number, green) = (entry.Optional("number"), entry.Optional("green"));
        if (number != null && green != null)
            throw entry.Problem("a kind has a number or is green, not both");
        // This comes before the checks for missing values, so a mere base may leave out its look,
        // speed or anything else.
        if ((number ?? green) is not { } given)
            return [];
        var value = given.Int >= 0 ? given.Int : throw given.Problem("a kind's number is 0 or more");
        if (draft.Looks.Length == 0)
            throw Lacks(entry, "look");
        // Green kinds count separately: green 0 is not common and takes a single look.
        var common = green == null && value < Spawners.CommonKinds;
        if (common && draft.Looks.Length != CommonLooks)
            throw entry.Problem($"kinds 0 to {Spawners.CommonKinds - 1} come in {CommonLooks} \"looks\"");
        if (!common && draft.Looks.Length > 1)
            throw entry.Problem($"only kinds 0 to {Spawners.CommonKinds - 1} come in several looks; give one \"look\"");
        if (green != null)
            return [(Build(draft, Info.GetGreenName(value), draft.Looks[0], common), value)];
        // Number 12 gives Zombie_012, while the common number 1 gives Zombie_001_00 to
        // Zombie_001_03, one for each look.
        var name = $"Zombie_{value:000}";
        return common
            ? [.. draft.Looks.Select((look, i) => (Build(draft, $"{name}_{i:00}", look, common), value))]
            : [(Build(draft, name, draft.Looks[0], common), value)];
    }

    /// <summary>
    /// Makes the finished kind, and is where a value that neither the entry nor a base gave becomes
    /// a fault. Modifiers, turn attack, weak spot, hammer, finish and twin may be missing.
    /// </summary>
    private static ZombieKind Build(Draft draft, string name, ZombieLook look, bool common)
    {
        var entry = draft.Entry;
        var turn = draft.TurnAttack;
        ZombieAttack[] attacks = [.. (draft.Attacks ?? throw Lacks(entry, "attacks")).Select(one => one.Attack)];
        // The comparison is with the show that an attack plays, not with the attack's name in the
        // files; the two differ where an attack gives a "show" or takes one from its model.
        if (turn != null && !attacks.Any(attack => attack.Show == turn))
            throw entry.Problem($"its turn attack \"{turn}\" is none of its attacks");
        return new ZombieKind(name, look)
        {
            Shows = draft.Shows ?? throw Lacks(entry, "shows"),
            Speed = draft.Speed ?? throw Lacks(entry, "speed"),
            Modifiers = draft.Modifiers,
            Attacks = attacks,
            TurnAttack = turn,
            WeakSpot = draft.WeakSpot is { } spot ? ReadWeakSpot(entry, spot) : null,
            OpenToHammer = draft.OpenToHammer,
            Coins = draft.Coins ?? throw Lacks(entry, "coins"),
            DropRarity = draft.DropRarity ?? throw Lacks(entry, "drop-rarity"),

            // The fixed registry pools the common kinds; no pool holds the others that say so.
            Copies = common || !draft.Pooled ? 0 : draft.Copies ?? throw Lacks(entry, "copies"),
            Finish = draft.Finish,
            Twin = draft.Twin,
        };
    }

    private static ContentException Lacks(Yaml entry, string key) =>
        entry.Problem($"this kind gives no \"{key}\", nor does any of its bases");

    /// <summary>The values of a kind, its bases' included, with its weak spot still as written.</summary>
    private Draft Resolve(string name)
    {
        // Returns the kept draft, or else resolves the base first and lays this entry over it. The
        // base comes first wherever its key stands in the entry.
        if (drafts.TryGetValue(name, out var done))
            return done;
        var (key, entry) = kindEntries[name];
        // If a is based on b and b on a, resolving a opens a, then b, then meets a again before
        // its draft exists, and throws here instead of recursing without end.
        if (!openKinds.Add(name))
            throw key.Problem($"\"{name}\" is its own base");
        entry.Allow(KindKeys);
        // The draft is the base's in all but `Entry`, which is replaced so that later faults point
        // at this kind and not at its base.
        var draft = entry.Optional("base") is { } basis ? Resolve(BaseOf(basis)) with { Entry = entry } : new Draft(entry);
        drafts[name] = draft = Apply(draft, entry);
        return draft;
    }

    private string BaseOf(Yaml basis) => kindEntries.ContainsKey(basis.Text)
        ? basis.Text
        : throw basis.Problem($"unknown base \"{basis.Text}\"; expected one of {Names(kindEntries.Keys)}");

    /// <summary>
    /// Lays an entry's values over the draft in the order in which they are written. A list
    /// replaces the base's list unless it contains the word "base": over modifiers A and B, the
    /// list [base, C] gives A, B, C, and [C] gives C alone. "look" and "looks" set the same field,
    /// so the later one counts.
    /// </summary>
    private Draft Apply(Draft draft, Yaml entry)
    {
        foreach (var (key, value) in entry.Entries)
        {
            // The keys that reach the last case are "base", "number" and "green", since `Resolve`
            // has checked the rest against `KindKeys`.
            draft = key.Text switch
            {
                "look" => draft with { Looks = [Look(value)] },
                "looks" => draft with { Looks = [.. value.Items.Select(Look)] },
                "shows" => draft with { Shows = value.Text },
                "speed" => draft with { Speed = Span(value) },
                "modifiers" => draft with { Modifiers = [.. value.Items.SelectMany(item => Modifier(item, draft))] },
                "attacks" => draft with { Attacks = [.. value.Items.SelectMany(item => Attacks(item, draft))] },
                "turn-attack" => draft with { TurnAttack = value.Text },
                "weak-spot" => draft with { WeakSpot = WeakSpotOver(draft.WeakSpot, value) },
                "open-to-hammer" => draft with { OpenToHammer = value.Bool },
                "coins" => draft with { Coins = Count(value) },
                "drop-rarity" => draft with { DropRarity = Count(value) },
                "copies" => draft with { Copies = Count(value) },
                "finish" => draft with { Finish = Named(KindParts.Finishes, value, "finish") },
                "star-twin" => draft with { Twin = IsNone(value) ? null : ReadTwin(value) },
                "pooled" => draft with { Pooled = value.Bool },
                _ => draft,
            };
        }

        return draft;
    }

    private static ZombieLook Look(Yaml value) => Named(KindParts.Looks, value, "look");

    private static IEnumerable<ZOMBIETYPE> Modifier(Yaml item, Draft draft)
    {
        if (item.Text == BaseWord)
            return draft.Modifiers;
        // `Enum.TryParse` also accepts digits, so the `int.TryParse` test is what keeps a modifier
        // from being written as a bare number. `None` is refused as well; an empty list says the
        // same.
        if (Enum.TryParse<ZOMBIETYPE>(item.Text, ignoreCase: true, out var modifier) && Enum.IsDefined(modifier)
            && modifier != ZOMBIETYPE.None && !int.TryParse(item.Text, out _))
            return [modifier];
        var valid = Enum.GetValues<ZOMBIETYPE>().Where(one => one != ZOMBIETYPE.None);
        throw item.Problem($"unknown modifier \"{item.Text}\"; expected one of {BaseWord}, {string.Join(", ", valid)}");
    }

    /// <summary>A shared attack by its name, the base's attacks, or an attack written in place.</summary>
    private IEnumerable<(ZombieAttack, Yaml)> Attacks(Yaml item, Draft draft)
    {
        if (item.IsMap)
        {
            // A map with two names in one list item is refused, as it would be unclear which
            // attack it means.
            if (item.Entries is not [var (name, value)])
                throw item.Problem("an attack written in place is one \"name: {values}\"");
            // If the name is that of a shared attack, that attack fills in what is not written
            // here; otherwise the attack stands alone and needs its range.
            return [(ReadAttack(name, value, attackEntries.ContainsKey(name.Text) ? Shared(name, inList: true) : null), item)];
        }

        // The base's attacks keep their own places, so a fault in one points to the list that
        // first named it.
        if (item.Text == BaseWord)
            return draft.Attacks ?? throw item.Problem("no base gives attacks to take");
        return [(Shared(item, inList: true), item)];
    }

    /// <summary>
    /// Gives a shared attack, read at its first use and kept for the next. `inList` changes only
    /// the message for an unknown name: "base" is a valid word in a kind's list, but not after
    /// "like".
    /// </summary>
    private ZombieAttack Shared(Yaml name, bool inList)
    {
        if (attacks.TryGetValue(name.Text, out var done))
            return done;
        if (!attackEntries.TryGetValue(name.Text, out var entry))
        {
            var valid = Names(attackEntries.Keys);
            throw name.Problem($"unknown attack \"{name.Text}\"; expected one of {(inList ? $"{BaseWord}, {valid}" : valid)}");
        }

        // Catches a chain of "like" that leads back to its start, as `Resolve` does for bases.
        if (!openAttacks.Add(name.Text))
            throw name.Problem($"the attack \"{name.Text}\" is like itself");
        return attacks[name.Text] = ReadAttack(entry.Name, entry.Value, model: null);
    }

    /// <summary>An attack, changed from the one that it is like, or else from <paramref name="model"/>.</summary>
    private ZombieAttack ReadAttack(Yaml name, Yaml value, ZombieAttack? model)
    {
        // Each value is taken from what is written, then from the model, then from a default. A
        // "like" replaces the model passed in altogether, even for an attack in place that bears a
        // shared name.
        value.Allow(AttackKeys);
        if (value.Optional("like") is { } like)
            model = Shared(like, inList: false);
        var range = value.Optional("range") is { } given ? Span(given) : model?.Range
            ?? throw name.Problem(
                $"\"{name.Text}\" is no shared attack ({Names(attackEntries.Keys)}), so it needs its \"range\"");
        // The model's show goes before the attack's own name. If "lunge" is like "bite" and
        // neither gives a show, "lunge" plays the show "bite".
        var attack = new ZombieAttack(value.Optional("show")?.Text ?? model?.Show ?? name.Text, range,
            value.Optional("reach") is { } reach ? Span(reach) : model?.Reach ?? default)
        {
            Height = value.Optional("height")?.Float ?? model?.Height ?? 0,
            Kind = value.Optional("kind") is { } kind ? Choice<ENEMYATTACK>(kind, "attack kind") : model?.Kind ?? default,
            Rank = value.Optional("rank")?.Int ?? model?.Rank ?? 0,
            Page = value.Optional("page")?.Int ?? model?.Page ?? 0,
            AtWall = value.Optional("at-wall")?.Text ?? model?.AtWall,
            Undodgeable = value.Optional("undodgeable")?.Bool ?? model?.Undodgeable ?? false,
        };
        // Tested after merging, so a height taken from the model is enough. Without a reach there
        // is no hit box, and the height may stay 0.
        if (attack.Reach != default && attack.Height <= 0)
            throw value.Problem("an attack with a reach needs its \"height\" above 0");
        return attack;
    }

    /// <summary>
    /// Merges key by key: over a base with all six keys, an entry that gives only "radius" keeps
    /// the other five. The word "none" removes the weak spot. The dictionary is copied because the
    /// base's draft holds the same one, and writing into it would change the base and its other
    /// kinds.
    /// </summary>
    private static Dictionary<string, Yaml>? WeakSpotOver(Dictionary<string, Yaml>? spot, Yaml value)
    {
        if (IsNone(value))
            return null;
        value.Allow(WeakSpotKeys);
        var changed = spot == null ? [] : new Dictionary<string, Yaml>(spot);
        foreach (var (key, part) in value.Entries)
            changed[key.Text] = part;
        return changed;
    }

    private static EruptionTuning ReadEruption((Yaml Name, Yaml Value) entry)
    {
        var (name, value) = entry;
        if (!KindParts.Eruptions.Contains(name.Text))
            throw name.Problem($"unknown eruption \"{name.Text}\"; expected one of {Names(KindParts.Eruptions)}");
        value.Allow(EruptionKeys);
        // Built first with the three compulsory values, so that the record's own defaults of 1
        // blow and 0 lives can stand in below.
        var eruption =
            new EruptionTuning(NotBelowZero(value["fuse"]), AboveZero(value["reach"]), AboveZero(value["height"]));
        return eruption with
        {
            Blows = value.Optional("blows") is { } blows ? Count(blows) : eruption.Blows,
            Lives = value.Optional("lives") is { } lives ? Count(lives) : eruption.Lives,
            Pins = value.Optional("pins")?.Text,
        };
    }

    private static WeakSpot ReadWeakSpot(Yaml entry, Dictionary<string, Yaml> spot)
    {
        // Completeness is tested here and not while merging, because a base may give part of a
        // weak spot and leave the rest to the kinds on it. The first missing key in the order of
        // `WeakSpotKeys` is reported.
        if (WeakSpotKeys.FirstOrDefault(key => !spot.ContainsKey(key)) is { } missing)
            throw entry.Problem($"its weak spot gives no \"{missing}\"; a weak spot gives {string.Join(", ", WeakSpotKeys)}");
        return new WeakSpot(spot["ahead"].Float, Named(KindParts.Bones, spot["bone"], "bone"), spot["on-bone"].Vector3)
        {
            Height = spot["height"].Float,
            Radius = spot["radius"].Float,
            Width = spot["width"].Float,
        };
    }

    /// <summary>
    /// All three values are needed each time; unlike a weak spot, a twin is replaced whole and
    /// takes nothing from the base's.
    /// </summary>
    private static StarTwin ReadTwin(Yaml value)
    {
        value.Allow("size-times", "coins-times", "copies");
        return new StarTwin(value["size-times"].Float, Count(value["coins-times"]), Count(value["copies"]));
    }

    /// <summary>Two numbers, the smaller first.</summary>
    private static (float, float) Span(Yaml value)
    {
        // Equal ends pass, so [2, 2] gives a fixed speed; [3, 2] is refused, not swapped.
        var (from, to) = (value.Vector2.X, value.Vector2.Y);
        return from <= to ? (from, to) : throw value.Problem("the first number is the smaller");
    }

    private static int Count(Yaml value) =>
        value.Int >= 0 ? value.Int : throw value.Problem($"expected 0 or more, not {value.Int}");

    private static float NotBelowZero(Yaml value) =>
        value.Float >= 0 ? value.Float : throw value.Problem($"expected 0 or more, not {value.Text}");

    private static float AboveZero(Yaml value) =>
        value.Float > 0 ? value.Float : throw value.Problem($"expected a number above 0, not {value.Text}");

    /// <summary>
    /// The shape is tested before the text, so a map or a list is never taken for the word.
    /// </summary>
    private static bool IsNone(Yaml value) => !value.IsMap && !value.IsList && value.Text == "none";

    /// <summary>
    /// The names must match in upper and lower case, unlike those of modifiers and attack kinds.
    /// </summary>
    private static T Named<T>(IReadOnlyDictionary<string, T> table, Yaml name, string what) =>
        table.TryGetValue(name.Text, out var found)
            ? found
            : throw name.Problem($"unknown {what} \"{name.Text}\"; expected one of {Names(table.Keys)}");

    /// <summary>
    /// As with modifiers, digits are refused although `Enum.TryParse` would take them.
    /// </summary>
    private static T Choice<T>(Yaml name, string what) where T : struct, Enum =>
        Enum.TryParse<T>(name.Text, ignoreCase: true, out var value) && Enum.IsDefined(value)
            && !int.TryParse(name.Text, out _)
            ? value
            : throw name.Problem($"unknown {what} \"{name.Text}\"; expected one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Sorted, so that a message does not depend on the order in which the files list their
    /// entries.
    /// </summary>
    private static string Names(IEnumerable<string> names) => string.Join(", ", names.Order(StringComparer.Ordinal));

    /// <summary>A kind's values so far; null where neither it nor a base has given one.</summary>
    private sealed record Draft(Yaml Entry)
    {
        /// <summary>
        /// Empty means that no look was given, which `Make` refuses for a kind with a number.
        /// </summary>
        public ZombieLook[] Looks { get; init; } = [];

        public string? Shows { get; init; }

        public (float, float)? Speed { get; init; }

        public ZOMBIETYPE[] Modifiers { get; init; } = [];

        /// <summary>Each attack, with the place in a list that names it.</summary>
        public (ZombieAttack Attack, Yaml Place)[]? Attacks { get; init; }

        public string? TurnAttack { get; init; }

        /// <summary>
        /// Kept as written because it may still be incomplete; `ReadWeakSpot` converts it when the
        /// kind is built.
        /// </summary>
        public Dictionary<string, Yaml>? WeakSpot { get; init; }

        public bool OpenToHammer { get; init; }

        /// <summary>
        /// Nullable, as are the next two, so that a written 0 can be told from a value that nobody
        /// gave.
        /// </summary>
        public int? Coins { get; init; }

        public int? DropRarity { get; init; }

        public int? Copies { get; init; }

        public Action<UnitZombie>? Finish { get; init; }

        public StarTwin? Twin { get; init; }

        /// <summary>
        /// Inherited like the other values, so a kind on an unpooled base must say `pooled: true`
        /// to get a pool.
        /// </summary>
        public bool Pooled { get; init; } = true;
    }
}
