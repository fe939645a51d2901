/*
 * Holds the names that each slot of an avatar can take, as fixed lists in two forms. The Build
 * lists are written out; the full lists are derived from them when the class is initialised, by
 * adding extra names and, for the optional slots, None at the front. Static fields are initialised
 * in the order they are written, so each Build list must stand above the full list that reads it.
 * Body and face get no None, so those slots have no empty choice.
 */
namespace Avatar.Traits;

/// <summary>The vocabulary of every slot. The "Build" lists are what the lab offers; presets choose from the full ones.</summary>
public static class OrvexStringData
{
    /// <summary>The choice that leaves an optional slot empty.</summary>
    public const string None = "NONE";

    /// <summary>
    /// Names here keep their blanks, while bodyList drops them from all but the NEON ones, so one
    /// body can be spelled in two ways: "MOM JEANS" here and "MOMJEANS" there.
    /// </summary>
    public static readonly IReadOnlyList<string> bodyListBuild =
    [
        "ANGEL", "ASSASSIN", "ASTRONAUT", "BIKER", "BLOODIED", "BREAD SLICE", "CAMOUFLAGE", "COUNTRY", "COWBOY", "DEMON",
        "EXPLORER", "GALAXY", "GENTLEMAN", "GOTH GIRL", "LIFEGUARD", "LIGHT BLUE", "LIZARD", "LUMBERJACK", "NEON SOLID",
        "NEON TRANSPARENT", "MOM JEANS", "MONK", "MONSTER SUIT", "MUSCULAR WARRIOR", "NOBLEMAN", "OPEN JACKET", "PRISONER",
        "RED DRESS", "ROMAN GLADIATOR", "SAMURAI", "SANTA CLAUS", "SCHOOLBOY", "SCHOOLGIRL", "STEALTH", "STONE", "STRIPPED",
        "SUIT", "SUPERHERO", "SUPERVILLAIN", "SURVIVOR", "SUSPENDERS", "TIGER", "TURTLE", "UNDERWATER SUIT", "WATER",
        "WATERMELON", "WOOD", "YELLOW", "YELLOW OVERALLS", "ZOMBIE",
    ];

    public static readonly IReadOnlyList<string> faceListBuild =
    [
        "6_6", "404 FACE", "ANGEL SMILE", "ANGRY", "BEARDED COWBOY", "BIG CHIN", "BIG MOUSTASHE", "BIG TEETH", "BUBBLEGUM",
        "CAT", "HAPPY CLOWN", "CONFUSED", "CRAZY", "CRYING", "CYCLOPS", "DEMON", "DOG", "DOUBLE CHIN", "DUMB LAUGH",
        "EMPTY FACE", "FEMALE VILLIAN", "FURIOUS", "GALAXY", "GLASSES", "GOATEE", "GOT YOU", "GRINDING TEETH",
        "HANDSOME FACE", "HAPPY FACE", "HAPPY GIRL", "HITMAN", "HOLDING A LAUGH", "HUGE SMILE", "LOUD CRYING", "MONOCLE",
        "MONSTER", "MUSTASHE HIPSTER", "NEON", "OOO", "PIG", "ROSY CHEEKS", "SAD", "SAD ZOMBIE", "SCARY CLOWN", "SEDUCING",
        "SERIOUS", "SKULL", "SMILING SKULL", "SMILING ZOMBIE", "SNOBBY KID", "SUPER ANGRY", "SURPRISED", "SWEET",
        "TEETH SMILE", "TONGUE OUT", "UNIBROW BANDIT", "VIPER", "WHATEVER",
    ];

    public static readonly IReadOnlyList<string> hatListBuild =
    [
        "ARROW THROUGH HEAD", "ASTRONAUT HELMET", "AXE HAT", "BEAR HAT", "BERET HAT", "BITCOIN HAT", "BUNNY EARS", "CAT EARS",
        "CHEFS HAT", "COWBOY HAT", "CROWN", "DARK HOODIE", "DARK PURPLE WIZARD HAT", "DETECTIVE HAT", "ETHEREUM HAT",
        "FEDORA", "GREEN HEADPHONES", "GREEN MOWHAWK", "HALO", "HAT BLUE", "HAT ORANGE", "JESTER HAT", "LEAFS", "LION HAT",
        "MEDIC HAT", "PIRATE HAT", "PLAGUE DOCTOR HAT", "PLAGUE DOCTOR MASK", "PURPLE MOWHAWK", "PURPLE WIZARD HAT",
        "RED MOWHAWK", "RIBBON", "RUSSIAN HAT", "SAMURAI HELMET", "SKULL TOP HAT", "SEA CAPTAIN HAT", "STEAMPUNK HAT",
        "UNDERWATER HELMET", "VIKING HELMET", "WARRIOR HELMET", "WHITE MOWHAWK", "WINGED HELMET", "WIZARD HAT", "XMAS HAT",
        "YELLOW HAT",
    ];

    public static readonly IReadOnlyList<string> weaponListBuild =
    [
        "AXE AND SHIELD", "BAZOOKA", "BLADE", "BOMB", "BOW", "BOW AND ARROW", "BOXING GLOVES", "CHAINSAW",
        "COWBOY LEFT PISTOL", "COWBOY RIGHT PISTOL", "COWBOY TWO PISTOLS", "CROWBAR", "DAGGERS", "DARK STAFF",
        "DYNAMITE STICK", "ELDER WAND", "ENERGY SWORD", "FLAMETHROWER", "GOLDEN BLADES", "GOLDEN SWORD", "GRAVITY GUN",
        "HARPOON", "HOOK", "KATANA", "KUNAI", "LASER GUNS", "LIGHTNING", "MEDUSAS HEAD", "NEON SOLID", "NEON TRANSPARENT",
        "RETRO FUTURISTIC RIFLE", "ROBOT CLAW", "SAI", "SPEAR AND SHIELD", "SIDE GUN", "SLINGSHOT", "SNAIL SHELL", "SNIPER",
        "TRIDENT", "WOODEN STAFF", "WRIST STRAPS", "YATAGAN",
    ];

    public static readonly IReadOnlyList<string> backListBuild =
    [
        "ANGEL WINGS", "DEMON WINGS", "FIREBALL", "GOLDEN WINGS", "SAI BACKPACK", "SWORD BACKPACK",
    ];

    public static readonly IReadOnlyList<string> neckListBuild =
    [
        "ARROW QUIVER", "BINOCULARS", "BLACK SCARF", "BLUE BANDANA", "DOG TAGS", "FUR CAPE", "MEDALLION NECKLACE",
        "RED BANDANA", "RED CAPE", "RED SCARF", "SHOULDER PADS", "SKULL BANDANA", "TEETH NECKLACE",
    ];

    public static readonly IReadOnlyList<string> waistListBuild =
    [
        "BELT EMPTY HOLSTERS", "BELT WITH BOTH PISTOLS", "BELT WITH LEFT PISTOL", "BELT WITH RIGHT PISTOL", "CHAIN BELT",
        "CHAMPION BELT", "FIGHTER BELT", "GRENADE BELT", "POTION BELT", "SATCHEL", "WARRIOR BELT",
    ];

    /// <summary>
    /// Blanks go before the extras come in, so each anchor must be given in its blankless form:
    /// "BREAD SLICE" at index 5 becomes "BREADSLICE", and "BRITISH" lands at 6. The two NEON names
    /// keep their blanks.
    /// </summary>
    public static readonly IReadOnlyList<string> bodyList = bodyListBuild
        .Select(body => body.StartsWith("NEON", StringComparison.Ordinal) ? body : body.Replace(" ", ""))
        .With("BRITISH", after: "BREADSLICE")
        .With("FROGGI", after: "EXPLORER")
        .With("ZEPHLIN", after: "LUMBERJACK")
        .With("MONKEY", after: "MONK")
        .With("REPORTER", after: "REDDRESS");

    /// <summary>
    /// Face names keep their blanks, so the anchor is "LOUD CRYING" as written above.
    /// </summary>
    public static readonly IReadOnlyList<string> faceList = faceListBuild.With("ZEPHLIN", after: "LOUD CRYING");

    /// <summary>
    /// None is put in after the extras, so it stays at index 0 and shifts the rest by one: "FEDORA"
    /// moves from 15 to 16, with "FEDORA ZEPHLIN" at 17.
    /// </summary>
    public static readonly IReadOnlyList<string> hatList =
        [None, .. hatListBuild.With("FEDORA ZEPHLIN", after: "FEDORA").With("LOOPRING HAT", after: "LION HAT")];

    public static readonly IReadOnlyList<string> weaponList = [None, .. weaponListBuild];
    /// <summary>
    /// The extra goes at the end, so it needs no anchor.
    /// </summary>
    public static readonly IReadOnlyList<string> backList = [None, .. backListBuild, "ZEPHLIN BACKPACK"];
    public static readonly IReadOnlyList<string> neckList = [None, .. neckListBuild];
    public static readonly IReadOnlyList<string> waistList = [None, .. waistListBuild];

    private static List<string> With(this IEnumerable<string> values, string extra, string after)
    {
        // Copies the values, so the Build list passed in stays as it is and calls can be chained.
        var list = values.ToList();
        // IndexOf compares whole strings, case and blanks included, and gives -1 when the anchor
        // is missing; the extra then goes to index 0 without an error, so an anchor renamed in a
        // list must be renamed in the calls too.
        list.Insert(list.IndexOf(after) + 1, extra);
        return list;
    }
}
