/*
 * Photographs traits, animation clips, random avatars or a single model, and saves them as pages
 * of labelled pictures. For each requested kind, Bake chooses a sequence of cells and a page grid
 * and hands both to Sheet.Write. The sequences are lazy: the shots are taken while Sheet.Write
 * reads them, so the booth must stay open until then. The kinds run one after another in the
 * booth's one world.
 */
using Avatar.Catalogue;
using Avatar.Records;
using Avatar.Rig;
using Avatar.Traits;
using Engine.Graphics;
using Engine.Voxels;

namespace Bake.Sheets;

/// <summary>Draws the contact sheets on which art is judged.</summary>
internal sealed class SheetsKind : IBakeKind
{
    /// <summary>
    /// The keys serve as command words, as part of the usage text and as names of the written
    /// files.
    /// </summary>
    private static readonly Dictionary<string, TraitType> Slots = new()
    {
        ["bodies"] = TraitType.Body,
        ["faces"] = TraitType.Face,
        ["hats"] = TraitType.Hat,
        ["weapons"] = TraitType.Weapon,
        ["backs"] = TraitType.Back,
        ["necks"] = TraitType.Neck,
        ["waists"] = TraitType.Waist,
        ["backgrounds"] = TraitType.Background,
    };

    public string Name => "sheets";
    public string Summary =>
        $"contact sheets: [{string.Join('|', Slots.Keys)}|attacks|clips [WORD ...]], random, or model PATH [YAW PITCH ZOOM]";
    /// <summary>
    /// A bake without arguments skips this kind, so it must be named.
    /// </summary>
    public bool IsContent => false;

    public void Bake(Workshop workshop, IReadOnlyList<string> arguments)
    {
        using var booth = new PhotoBooth(workshop.Content);
        var (figures, words) = (new FigureCells(booth), arguments.Skip(1).ToList());
        // With no kind given, the slots, the clips and the random avatars are drawn; attacks and
        // model run only when asked for.
        foreach (var kind in arguments.Count > 0 ? [arguments[0]] : Slots.Keys.Concat(["clips", "random"]))
        {
            // The two numbers are the columns and rows of a page. "model" without a path falls
            // through to the usage message.
            var (cells, columns, rows) = kind switch
            {
                "model" when words.Count > 0 => (Model(booth, words), 2, 2),
                "clips" => (Clips(figures).Where(clip => IsWanted(clip.Name)).SelectMany(clip => clip.Cells), 8, 4),
                "attacks" => (AllTraits.Of(TraitType.Weapon).Where(IsWanted).SelectMany(weapon => Attack(figures, weapon)), 8, 4),
                "random" => (RandomAvatars(booth.World).Select(figures.Whole), 6, 2),
                _ when Slots.TryGetValue(kind, out var slot) =>
                    (AllTraits.Of(slot).Where(IsWanted)
                        .Select((name, i) => figures.Trait(slot, name, Wearer(slot, name, i))), 3, 2),
                _ => throw new BakeException($"scripts/bake sheets draws {Summary}"),
            };
            Sheet.Write(workshop, kind == "model" ? Path.GetFileNameWithoutExtension(words[0]) : kind, cells, columns, rows);
        }

        // One matching word is enough. Spaces and dashes are dropped and case is ignored, so
        // golden-sword finds GOLDEN SWORD.
        bool IsWanted(string name) =>
            words.Count == 0
                || words.Exists(word =>
                    name.Replace(" ", "").Contains(word.Replace("-", ""), StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A plain figure with the one trait. The bodies take turns, since a part must fit them all.</summary>
    private static ZephlinData Wearer(TraitType slot, string name, int turn = 0)
    {
        string[] bodies = slot == TraitType.Face
            ? ["EXPLORER", "YELLOWOVERALLS"]
            : ["EXPLORER", "YELLOWOVERALLS", "TIGER", "REDDRESS"];
        var wearer = new ZephlinData { Body = bodies[turn % bodies.Length], Face = "HAPPY FACE" };
        // Set last, so that on a sheet of bodies or faces the trait replaces the default given
        // above.
        wearer[slot] = name;
        return wearer;
    }

    private static IEnumerable<(string Name, IEnumerable<Cell> Cells)> Clips(FigureCells figures)
    {
        (string Name, string State, string Weapon, float Speed, float Velocity)[] clips =
        [
            ("idle", "Move", "GOLDEN SWORD", 0, 0), ("walk", "Move", "WOODEN STAFF", 1, 0), ("run", "Move", "GOLDEN SWORD", 9, 0),
            ("dance", "Dance", "GOLDEN SWORD", 0, 0), ("victory", "Victory", "GOLDEN SWORD", 0, 0),
            ("takeoff", "Takeoff", "", 0, 1),
            ("rise", "Air", "GOLDEN SWORD", 0, 1), ("fall", "Air", "", 0, -1), ("land", "Land", "", 0, 0),
            ("punch", "Punch", "BOXING GLOVES", 0, 0), ("swing", "Swing", "GOLDEN SWORD", 0, 0),
                ("thrust", "Thrust", "SPEAR AND SHIELD", 0, 0),
            ("shoot", "Shoot", "LASER GUNS", 0, 0), ("throw", "Throw", "BOMB", 0, 0), ("cast", "Cast", "WOODEN STAFF", 0, 0),
        ];
        foreach (var (turn, clip) in clips.Index())
        {
            var dancer = Wearer(TraitType.Weapon, clip.Weapon, turn);
            dancer.Hat = turn % 2 == 0 ? "CROWN" : "HAT BLUE";
            // Clip builds its figure only when its cells are read, so Bake can pass over unwanted
            // names without building anything.
            yield return (clip.Name, figures.Clip(clip.Name, dancer, clip.State, clip.Speed, clip.Velocity));
        }
    }

    private static IEnumerable<Cell> Attack(FigureCells figures, string weapon)
    {
        var trigger =
            WeaponDatabase.Instance.GetWeaponDefinition(weapon)!.WeaponTemplate().Get<WeaponComponent>()!.AnimationTrigger;
        // Cuts off the first six letters, so AttackSwing plays the state Swing; an empty trigger
        // is shown as Punch.
        return figures.Clip(weapon, Wearer(TraitType.Weapon, weapon), trigger == "" ? "Punch" : trigger["Attack".Length..]);
    }

    private static IEnumerable<ZephlinData> RandomAvatars(World world)
    {
        // Runs as soon as the method is called, so a missing catalogue is reported before any
        // random page is begun.
        var catalogue = ZephlinRankingData.Load(world.Content)?.CachedDodedude
            ?? throw new BakeException("Bake the catalogue first.");
        // The 48 picks fill four pages of 6 by 2, and an avatar may come up twice.
        return Enumerable.Range(0, 48).Select(_ => catalogue[world.Random.Range(0, catalogue.Count)]);
    }

    /// <summary>Any model from four sides, or once and large from the side that is asked for.</summary>
    private static IEnumerable<Cell> Model(PhotoBooth booth, List<string> words)
    {
        var parts = booth.World.Spawn(Models.CreateScenery(words[0])).AllInTree<MeshRenderer>().ToList();
        // Each mesh's bounds are brought into world space before they are joined, since the parts
        // may stand in different places.
        var bounds = parts.Aggregate(
            Bounds.Empty, (all, part) => all.Including(part.Mesh!.Bounds.Transformed(part.Owner.ToWorld)));
        var label = $"{parts.Sum(part => part.Mesh!.TriangleCount)} triangles in {parts.Count} meshes, {bounds.Size:0.0} units";
        // Half the box's diagonal leaves room for the model from any side: a box of 3 by 4 by 12
        // gives 13 / 2 = 6.5. A zoom of 2 halves the height that is seen.
        var (radius, width, height) = (bounds.Size.Length() / 2, words.Count > 1 ? 1280 : 760, words.Count > 1 ? 720 : 480);
        return (words.Count > 1 ? [Number(1, 0)] : new[] { 25f, 115, 205, 295 }).Select(yaw =>
            new Cell($"{yaw}°  {label}",
                booth.Shoot(width, height, bounds.Center, radius / Number(3, 1), yaw, Number(2, 25), hasFloor: false)));

        // Index 0 is the path, 1 the yaw, 2 the pitch and 3 the zoom; a word left out takes the
        // fallback.
        float Number(int index, float fallback) =>
            index >= words.Count ? fallback
            : float.TryParse(words[index], out var number) ? number
            : throw new BakeException($"'{words[index]}' is no number.");
    }
}
