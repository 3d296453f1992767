/// <summary>
/// The wardrobe's categories and the fixed orders in which the game treats them. <see cref="All"/> is the
/// grid-building order; the other lists keep the orders that loading, lock icons, selection frames and a
/// new record's unlocks walk them in.
/// </summary>
public static class WardrobeCategories
{
    const bool Unlocked = true;
    const bool Locked = false;

    public static readonly WardrobeCategory[] All =
    [
        new("beforhair", "Beforhair", "beforhairs", "Atlas/beforhair/beforhair", "beforhairButtonList", "HairPos", "HairHolder", "BeginHair", "beforhairIndex", "hair", "isclockhair", Unlocked, "beforhair"),
        new("backhair", "BackHair", "backhairs", "Atlas/backhair/backhair", "backhairButtonList", "BackHairPos", "BackHairHolder", "BackHair", "backhairIndex", "backhair", "isclockbackhair", Unlocked, "backhair"),
        // the eye key is also part of "eyebrow": the item click takes it only in names without "eyebrow"
        new("eye", "Eyes", "eyes", "Atlas/eye/eye", "eyeButtonList", "EyePos", "EyeHolder", "Eyes", "eyeIndex", "eye", "isclockeye", Unlocked, "eye"),
        new("face", "Face", "faces", "Atlas/face/face", "faceButtonList", "FacePos", "FaceHolder", "Face", "faceIndex", "face", "isclockface", Unlocked, "face"),
        new("coat", "Coat", "coats", "Atlas/coat/coat", "coatButtonList", "CoatPos", "CoatHolder", "Coat", "coatIndex", "coat", "isclockcoat", Unlocked, "coat"),
        // body items are worn without a lock test; their flags are stored and never consulted
        new("body", "Body", "bodys", "Atlas/body/body", "bodyButtonList", "BodyPos", "BodyHolder", "Body", "bodyIndex", "body", "isclockbody", Locked, "body"),
        new("underwear", "Underwear", "underwears", "Atlas/underwear/underwear", "underwearButtonList", "UnderwearPos", "UnderwearHolder", "Underwear", "underwearIndex", "underwear", "isclockunderwear", Unlocked, "underwear"),
        new("hand", "Hand", "hands", "Atlas/hand/hand", "handButtonList", "HandPos", "HandHolder", null, "handIndex", "hand", null, Locked, null),
        new("onepiece", "onepiece", "onepieces", "Atlas/onepiece/onepiece", "onepieceButtonList", "OnepiecePos", "OnepieceHolder", "Onepiece", "onepieceIndex", "onepiece", "isclockonepiece", Unlocked, "onepiece"),
        // skirt-hand sprites are named "hand…", so no key of their own reaches them from a click
        new("skirthand", "SkirtHand", "skirthands", "Atlas/skirthand/skirthand", "skirtButtonList", "SkirtHandPos", "SkirtHandHolder", null, "skirthandIndex", "skirthand", null, Locked, null),
        new("sock", "Sock", "socks", "Atlas/sock/sock", "sockButtonList", "SockPos", "SockHolder", "Sock", "sockIndex", "sock", "isclocksock", Unlocked, "socks"),
        new("shoe", "Shoe", "shoes", "Atlas/shoe/shoe", "shoeButtonList", "ShoePos", "ShoeHolder", "Shoe", "shoeIndex", "shoe", "isclockshoe", Unlocked, "shoes"),
        new("trouser", "Trouser", "trousers", "Atlas/trouser/trouser", "trouserButtonList", "TrouserPos", "TrouserHolder", "Trouser", "trouserIndex", "trouser", "isclocktrouser", Unlocked, "trouser"),
        new("skirt", "Skirt", "skirts", "Atlas/skirt/skirt", "skirtButtonList", "SkirtPos", "SkirtHolder", "Skirt", "skirtIndex", "skirt", "isclockskirt", Unlocked, "skirt"),
        new("tire", "Tire", "tires", "Atlas/tire/tire", "tireButtonList", "TirePos", "TireHolder", "Tire", "tireIndex", "tire", "isclocktire", Unlocked, "tire"),
        new("shipin", "Shipin", "shipins", "Atlas/shipin/shipin", "shipinButtonList", "ShipinPos", "ShipinHolder", "Shipin", "shipinIndex", "shipin", "isclockshipin", Unlocked, "shipin"),
        new("bag", "Bag", "bags", "Atlas/bag/bag", "bagButtonList", "BagPos", "BagHolder", "Bag", "bagIndex", "bag", "isclockbag", Unlocked, "bag"),
        new("necklace", "Necklace", "necklaces", "Atlas/necklace/necklace", "necklaceButtonList", "NecklacePos", "NecklaceHolder", "Necklace", "necklaceIndex", "necklace", "isclocknecklace", Unlocked, "necklace"),
        new("cheek", "Cheek", "cheeks", "Atlas/cheek/cheek", "cheekButtonList", "CheekPos", "CheekHolder", "Cheek", "cheekIndex", "cheek", "isclockcheek", Unlocked, "cheek"),
        new("eyebrow", "Eyebrow", "eyebrows", "Atlas/eyebrow/eyebrow", "eyebrowButtonList", "EyebrowPos", "EyebrowHolder", "Eyebrow", "eyebrowIndex", "eyebrow", "isclockeyebrow", Unlocked, "eyebrow"),
        new("pet", "Pet", "pets", "Atlas/pet/pet", "petButtonList", "PetPos", "PetHolder", "Pet", "petIndex", "pet", "isclockpet", Unlocked, "pet"),
        // one background for the whole record; its buttons have their own handler
        new("bg", "背景1", "bgs", "Atlas/bg/bg", "bgButtonList", "BgPos", "BgHolder", "背景按钮", "bgIndex", "bg", "isclockbg", Unlocked, "bg"),
        new("fly", "Fly", "flys", "Atlas/fly/fly", "flyButtonList", "FlyPos", "FlyHolder", null, "flyIndex", "fly", "isclockfly", Unlocked, "fly"),
        // no folder and no atlas: the decoration list and its grid stay empty
        new("bgzs", null, "bgzss", null, "bgzsButtonList", "BgzsPos", "BgzsHolder", "Bgzs", "bgzsIndex", "bgzs", "isclockbgzs", Locked, "bgzs"),
        // dependent layers: they show the same index as their main layer and have no buttons of their own
        new("beforhairlight", "Beforhairlight", "beforhairlights", null, null, null, null, null, "beforhairlightIndex", null, null, Locked, null),
        new("backhairlight", "BackHairlight", "backhairlights", null, null, null, null, null, "backhairlightIndex", null, null, Locked, null),
        // its grid parent and holder are bound but never receive buttons nor move
        new("onepiecehand", "onepiecehand", "onepiecehands", null, null, "OnepieceHandPos", "OnepieceHandHolder", null, "onepiecehandIndex", null, null, Locked, null),
    ];

    /// <summary>The 23 categories with an icon atlas, in the order their grids are built.</summary>
    public static readonly WardrobeCategory[] GridBuildOrder = WithAtlas();

    /// <summary>The order in which the sprite folders are loaded at start (no folder for bgzs).</summary>
    public static readonly WardrobeCategory[] ResourceLoadOrder = Pick(
        "beforhair", "eye", "backhair", "face", "beforhairlight", "backhairlight", "coat", "fly", "underwear", "body",
        "hand", "skirthand", "onepiece", "onepiecehand", "sock", "shoe", "trouser", "skirt", "tire", "shipin", "bag",
        "necklace", "cheek", "eyebrow", "bg", "pet");

    /// <summary>The grids whose lock icons are refreshed, in order; body, hand, skirthand, pet and bg get none.</summary>
    public static readonly WardrobeCategory[] ShowAllClockOrder = Pick(
        "backhair", "bag", "bgzs", "cheek", "coat", "eye", "eyebrow", "face", "fly", "beforhair", "necklace",
        "onepiece", "shipin", "shoe", "skirt", "sock", "tire", "trouser", "underwear");

    /// <summary>The grids whose selection frames a new doll resets, in order.</summary>
    public static readonly WardrobeCategory[] AllResetOrder = Pick(
        "tire", "shipin", "bgzs", "underwear", "onepiece", "shoe", "trouser", "skirt", "pet", "bag", "fly", "eye",
        "backhair", "beforhair", "cheek", "coat", "eyebrow", "face", "hand", "necklace");

    /// <summary>The 20 lock arrays whose items 0 to 9 a new record unlocks, in the order it unlocks them.</summary>
    public static readonly string[] CloseClothesOrder =
    [
        "isclockhair", "isclockcoat", "isclocktrouser", "isclocksock", "isclockshoe", "isclockeye", "isclockface",
        "isclockbackhair", "isclockunderwear", "isclockskirt", "isclocknecklace", "isclockshipin", "isclocktire",
        "isclockbag", "isclockeyebrow", "isclockcheek", "isclockbg", "isclockpet", "isclockfly", "isclockonepiece",
    ];

    public static WardrobeCategory ByKey(string key)
    {
        foreach (var category in All)
            if (category.Key == key) return category;
        throw new ArgumentException($"no wardrobe category \"{key}\"", nameof(key));
    }

    static WardrobeCategory[] Pick(params string[] keys)
    {
        var picked = new WardrobeCategory[keys.Length];
        for (var i = 0; i < keys.Length; i++) picked[i] = ByKey(keys[i]);
        return picked;
    }

    static WardrobeCategory[] WithAtlas()
    {
        var list = new List<WardrobeCategory>();
        foreach (var category in All)
            if (category.AtlasPath != null) list.Add(category);
        return list.ToArray();
    }
}
