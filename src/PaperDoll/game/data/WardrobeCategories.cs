using PaperDoll.Core;

namespace PaperDoll.Data;

/// <summary>
/// The wardrobe's categories: one row each, and the only place the game lists them. <see cref="All"/> is the
/// grid-building order; the other lists keep the orders that loading, lock icons, selection frames, the item
/// click and a new record's unlocks walk them in. A new category is one row here (and its fields).
/// </summary>
public static class WardrobeCategories
{
    const bool Unlocked = true;
    const bool Locked = false;

    public static readonly WardrobeCategory[] All =
    [
        new("beforhair", "Beforhair", "Atlas/beforhair/beforhair", "HairPos", "HairHolder", "BeginHair", SceneNames.HeadGroup, "hair", "isclockhair", Unlocked, "beforhair")
        {
            Sprites = g => ref g.beforhairs, Layer = g => ref g.beforhair, Index = g => ref g.beforhairIndex, Buttons = g => ref g.beforhairButtonList,
            GridParent = g => ref g.beforhairPos, GridHolder = g => ref g.beforhairHolder, PerSlot = b => ref b.hair, Locks = b => ref b.isclockhair,
            Slide = TabSlide.FirstTab, MovesDollAside = true,
        },
        new("backhair", "BackHair", "Atlas/backhair/backhair", "BackHairPos", "BackHairHolder", "BackHair", SceneNames.HeadGroup, "backhair", "isclockbackhair", Unlocked, "backhair")
        {
            Sprites = g => ref g.backhairs, Layer = g => ref g.backhair, Index = g => ref g.backhairIndex, Buttons = g => ref g.backhairButtonList,
            GridParent = g => ref g.backhairPos, GridHolder = g => ref g.backhairHolder, PerSlot = b => ref b.backhair, Locks = b => ref b.isclockbackhair,
            MovesDollAside = true,
        },
        // the eye key is also part of "eyebrow": the item click takes it only in names without "eyebrow"
        new("eye", "Eyes", "Atlas/eye/eye", "EyePos", "EyeHolder", "Eyes", SceneNames.MakeUpGroup, "eye", "isclockeye", Unlocked, "eye")
        {
            Sprites = g => ref g.eyes, Layer = g => ref g.eye, Index = g => ref g.eyeIndex, Buttons = g => ref g.eyeButtonList,
            GridParent = g => ref g.eyePos, GridHolder = g => ref g.eyeHolder, PerSlot = b => ref b.eye, Locks = b => ref b.isclockeye,
        },
        new("face", "Face", "Atlas/face/face", "FacePos", "FaceHolder", "Face", SceneNames.MakeUpGroup, "face", "isclockface", Unlocked, "face")
        {
            Sprites = g => ref g.faces, Layer = g => ref g.face, Index = g => ref g.faceIndex, Buttons = g => ref g.faceButtonList,
            GridParent = g => ref g.facePos, GridHolder = g => ref g.faceHolder, PerSlot = b => ref b.face, Locks = b => ref b.isclockface,
        },
        new("coat", "Coat", "Atlas/coat/coat", "CoatPos", "CoatHolder", "Coat", SceneNames.BodyGroup, "coat", "isclockcoat", Unlocked, "coat")
        {
            Sprites = g => ref g.coats, Layer = g => ref g.coat, Index = g => ref g.coatIndex, Buttons = g => ref g.coatButtonList,
            GridParent = g => ref g.coatPos, GridHolder = g => ref g.coatHolder, PerSlot = b => ref b.coat, Locks = b => ref b.isclockcoat,
        },
        // body items are worn without a lock test; their flags are stored and never consulted
        new("body", "Body", "Atlas/body/body", "BodyPos", "BodyHolder", "Body", SceneNames.BodyGroup, "body", "isclockbody", Locked, "body")
        {
            Sprites = g => ref g.bodys, Layer = g => ref g.body, Index = g => ref g.bodyIndex, Buttons = g => ref g.bodyButtonList,
            GridParent = g => ref g.bodyPos, GridHolder = g => ref g.bodyHolder, PerSlot = b => ref b.body, Locks = b => ref b.isclockbody,
            Slide = TabSlide.FirstTab,
        },
        new("underwear", "Underwear", "Atlas/underwear/underwear", "UnderwearPos", "UnderwearHolder", "Underwear", SceneNames.BodyGroup, "underwear", "isclockunderwear", Unlocked, "underwear")
        {
            Sprites = g => ref g.underwears, Layer = g => ref g.underwear, Index = g => ref g.underwearIndex, Buttons = g => ref g.underwearButtonList,
            GridParent = g => ref g.underwearPos, GridHolder = g => ref g.underwearHolder, PerSlot = b => ref b.underwear, Locks = b => ref b.isclockunderwear,
        },
        new("hand", "Hand", "Atlas/hand/hand", "HandPos", "HandHolder", null, null, "hand", null, Locked, null)
        {
            Sprites = g => ref g.hands, Index = g => ref g.handIndex, Buttons = g => ref g.handButtonList,
            GridParent = g => ref g.handPos, GridHolder = g => ref g.handHolder, PerSlot = b => ref b.hand,
        },
        new("onepiece", "onepiece", "Atlas/onepiece/onepiece", "OnepiecePos", "OnepieceHolder", "Onepiece", SceneNames.BodyGroup, "onepiece", "isclockonepiece", Unlocked, "onepiece")
        {
            Sprites = g => ref g.onepieces, Layer = g => ref g.onepiece, Index = g => ref g.onepieceIndex, Buttons = g => ref g.onepieceButtonList,
            GridParent = g => ref g.onepiecePos, GridHolder = g => ref g.onepieceHolder, PerSlot = b => ref b.onepiece, Locks = b => ref b.isclockonepiece,
        },
        // skirt-hand sprites are named "hand…", so no key of their own reaches them from a click; their buttons
        // reset with the skirts
        new("skirthand", "SkirtHand", "Atlas/skirthand/skirthand", "SkirtHandPos", "SkirtHandHolder", null, null, "skirthand", null, Locked, null)
        {
            Sprites = g => ref g.skirthands, Index = g => ref g.skirthandIndex, Buttons = g => ref g.skirtButtonList,
            GridParent = g => ref g.skirthandPos, GridHolder = g => ref g.skirthandHolder, PerSlot = b => ref b.skirthand,
        },
        // sock and shoe sprites are named "socks…" and "shoes…"
        new("sock", "Sock", "Atlas/sock/sock", "SockPos", "SockHolder", "Sock", SceneNames.SocksAndShoesGroup, "sock", "isclocksock", Unlocked, "socks")
        {
            Sprites = g => ref g.socks, Layer = g => ref g.sock, Index = g => ref g.sockIndex, Buttons = g => ref g.sockButtonList,
            GridParent = g => ref g.sockPos, GridHolder = g => ref g.sockHolder, PerSlot = b => ref b.sock, Locks = b => ref b.isclocksock,
        },
        new("shoe", "Shoe", "Atlas/shoe/shoe", "ShoePos", "ShoeHolder", "Shoe", SceneNames.SocksAndShoesGroup, "shoe", "isclockshoe", Unlocked, "shoes")
        {
            Sprites = g => ref g.shoes, Layer = g => ref g.shoe, Index = g => ref g.shoeIndex, Buttons = g => ref g.shoeButtonList,
            GridParent = g => ref g.shoePos, GridHolder = g => ref g.shoeHolder, PerSlot = b => ref b.shoe, Locks = b => ref b.isclockshoe,
            Slide = TabSlide.FirstTab,
        },
        new("trouser", "Trouser", "Atlas/trouser/trouser", "TrouserPos", "TrouserHolder", "Trouser", SceneNames.LowerBodyGroup, "trouser", "isclocktrouser", Unlocked, "trouser")
        {
            Sprites = g => ref g.trousers, Layer = g => ref g.trouser, Index = g => ref g.trouserIndex, Buttons = g => ref g.trouserButtonList,
            GridParent = g => ref g.trouserPos, GridHolder = g => ref g.trouserHolder, PerSlot = b => ref b.trouser, Locks = b => ref b.isclocktrouser,
            Slide = TabSlide.FirstTab,
        },
        new("skirt", "Skirt", "Atlas/skirt/skirt", "SkirtPos", "SkirtHolder", "Skirt", SceneNames.LowerBodyGroup, "skirt", "isclockskirt", Unlocked, "skirt")
        {
            Sprites = g => ref g.skirts, Layer = g => ref g.skirt, Index = g => ref g.skirtIndex, Buttons = g => ref g.skirtButtonList,
            GridParent = g => ref g.skirtPos, GridHolder = g => ref g.skirtHolder, PerSlot = b => ref b.skirt, Locks = b => ref b.isclockskirt,
        },
        new("tire", "Tire", "Atlas/tire/tire", "TirePos", "TireHolder", "Tire", SceneNames.HeadGroup, "tire", "isclocktire", Unlocked, "tire")
        {
            Sprites = g => ref g.tires, Layer = g => ref g.tire, Index = g => ref g.tireIndex, Buttons = g => ref g.tireButtonList,
            GridParent = g => ref g.tirePos, GridHolder = g => ref g.tireHolder, PerSlot = b => ref b.tire, Locks = b => ref b.isclocktire,
            Slide = TabSlide.FirstTab,
        },
        new("shipin", "Shipin", "Atlas/shipin/shipin", "ShipinPos", "ShipinHolder", "Shipin", SceneNames.AccessoriesGroup, "shipin", "isclockshipin", Unlocked, "shipin")
        {
            Sprites = g => ref g.shipins, Layer = g => ref g.shipin, Index = g => ref g.shipinIndex, Buttons = g => ref g.shipinButtonList,
            GridParent = g => ref g.shipinPos, GridHolder = g => ref g.shipinHolder, PerSlot = b => ref b.shipin, Locks = b => ref b.isclockshipin,
        },
        new("bag", "Bag", "Atlas/bag/bag", "BagPos", "BagHolder", "Bag", SceneNames.AccessoriesGroup, "bag", "isclockbag", Unlocked, "bag")
        {
            Sprites = g => ref g.bags, Layer = g => ref g.bag, Index = g => ref g.bagIndex, Buttons = g => ref g.bagButtonList,
            GridParent = g => ref g.bagPos, GridHolder = g => ref g.bagHolder, PerSlot = b => ref b.bag, Locks = b => ref b.isclockbag,
        },
        new("necklace", "Necklace", "Atlas/necklace/necklace", "NecklacePos", "NecklaceHolder", "Necklace", SceneNames.AccessoriesGroup, "necklace", "isclocknecklace", Unlocked, "necklace")
        {
            Sprites = g => ref g.necklaces, Layer = g => ref g.necklace, Index = g => ref g.necklaceIndex, Buttons = g => ref g.necklaceButtonList,
            GridParent = g => ref g.necklacePos, GridHolder = g => ref g.necklaceHolder, PerSlot = b => ref b.necklace, Locks = b => ref b.isclocknecklace,
        },
        new("cheek", "Cheek", "Atlas/cheek/cheek", "CheekPos", "CheekHolder", "Cheek", SceneNames.MakeUpGroup, "cheek", "isclockcheek", Unlocked, "cheek")
        {
            Sprites = g => ref g.cheeks, Layer = g => ref g.cheek, Index = g => ref g.cheekIndex, Buttons = g => ref g.cheekButtonList,
            GridParent = g => ref g.cheekPos, GridHolder = g => ref g.cheekHolder, PerSlot = b => ref b.cheek, Locks = b => ref b.isclockcheek,
            Slide = TabSlide.FirstTab,
        },
        new("eyebrow", "Eyebrow", "Atlas/eyebrow/eyebrow", "EyebrowPos", "EyebrowHolder", "Eyebrow", SceneNames.MakeUpGroup, "eyebrow", "isclockeyebrow", Unlocked, "eyebrow")
        {
            Sprites = g => ref g.eyebrows, Layer = g => ref g.eyebrow, Index = g => ref g.eyebrowIndex, Buttons = g => ref g.eyebrowButtonList,
            GridParent = g => ref g.eyebrowPos, GridHolder = g => ref g.eyebrowHolder, PerSlot = b => ref b.eyebrow, Locks = b => ref b.isclockeyebrow,
        },
        new("pet", "Pet", "Atlas/pet/pet", "PetPos", "PetHolder", "Pet", SceneNames.BackgroundAndPetGroup, "pet", "isclockpet", Unlocked, "pet")
        {
            Sprites = g => ref g.pets, Layer = g => ref g.pet, Index = g => ref g.petIndex, Buttons = g => ref g.petButtonList,
            GridParent = g => ref g.petPos, GridHolder = g => ref g.petHolder, PerSlot = b => ref b.pet, Locks = b => ref b.isclockpet,
            Slide = TabSlide.Always,
        },
        // one background for the whole record, chosen from the main page; its buttons have their own handler
        new("bg", "背景1", "Atlas/bg/bg", "BgPos", "BgHolder", SceneNames.BackgroundButton, null, "bg", "isclockbg", Unlocked, "bg")
        {
            Sprites = g => ref g.bgs, Layer = g => ref g.bg, Index = g => ref g.bgIndex, Buttons = g => ref g.bgButtonList,
            GridParent = g => ref g.bgPos, GridHolder = g => ref g.bgHolder, Locks = b => ref b.isclockbg,
            Slide = TabSlide.FirstTab,
        },
        // no layering rule names the wings; their tab sits beside the pets'
        new("fly", "Fly", "Atlas/fly/fly", "FlyPos", "FlyHolder", "Fly", SceneNames.BackgroundAndPetGroup, "fly", "isclockfly", Unlocked, "fly")
        {
            Sprites = g => ref g.flys, Layer = g => ref g.fly, Index = g => ref g.flyIndex, Buttons = g => ref g.flyButtonList,
            GridParent = g => ref g.flyPos, GridHolder = g => ref g.flyHolder, PerSlot = b => ref b.fly, Locks = b => ref b.isclockfly,
        },
        // no folder and no atlas: the decoration list and its grid stay empty, so no tab offers them
        new("bgzs", null, null, "BgzsPos", "BgzsHolder", "Bgzs", null, "bgzs", "isclockbgzs", Locked, "bgzs")
        {
            Sprites = g => ref g.bgzss, Layer = g => ref g.bgzs, Index = g => ref g.bgzsIndex, Buttons = g => ref g.bgzsButtonList,
            GridParent = g => ref g.bgzsPos, GridHolder = g => ref g.bgzsHolder, PerSlot = b => ref b.bgzs, Locks = b => ref b.isclockbgzs,
            Slide = TabSlide.Always,
        },
        // dependent layers: they show the same index as their main layer and have no buttons of their own
        new("beforhairlight", "Beforhairlight", null, null, null, null, null, null, null, Locked, null)
        {
            Sprites = g => ref g.beforhairlights, Layer = g => ref g.beforhairlight, Index = g => ref g.beforhairlightIndex,
        },
        new("backhairlight", "BackHairlight", null, null, null, null, null, null, null, Locked, null)
        {
            Sprites = g => ref g.backhairlights, Layer = g => ref g.backhairlight, Index = g => ref g.backhairlightIndex,
        },
        // its grid parent and holder are bound but never receive buttons nor move
        new("onepiecehand", "onepiecehand", null, "OnepieceHandPos", "OnepieceHandHolder", null, null, null, null, Locked, null)
        {
            Sprites = g => ref g.onepiecehands, Layer = g => ref g.onepiecehand, Index = g => ref g.onepiecehandIndex,
            GridParent = g => ref g.onepiecehandPos, GridHolder = g => ref g.onepiecehandHolder,
        },
    ];

    /// <summary>The 23 categories with an icon atlas, in the order their grids are built.</summary>
    public static readonly WardrobeCategory[] GridBuildOrder = All.Where(c => c.AtlasPath != null).ToArray();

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

    /// <summary>The categories an item click tests, in order; the tests are independent.</summary>
    public static readonly WardrobeCategory[] DispatchOrder = Pick(
        "cheek", "eyebrow", "pet", "bg", "bgzs", "backhair", "beforhair", "eye", "face", "coat", "onepiece", "body",
        "underwear", "fly", "shoe", "sock", "trouser", "skirt", "tire", "shipin", "bag", "necklace");

    /// <summary>The eight categories an outfit set dresses; its pieces follow the button items of each.</summary>
    public static readonly WardrobeCategory[] OutfitSetPieces = Pick("beforhair", "backhair", "eyebrow", "tire", "eye", "face", "shoe", "onepiece");

    /// <summary>The layers a new doll keeps: skin, wings, background and its decoration.</summary>
    public static readonly WardrobeCategory[] KeptByReset = Pick("body", "fly", "bg", "bgzs");

    /// <summary>The groups of the wardrobe menu, top to bottom; each holds the tabs whose row names it, in row order.</summary>
    public static readonly string[] TabGroups = [SceneNames.HeadGroup, SceneNames.MakeUpGroup, SceneNames.BodyGroup, SceneNames.LowerBodyGroup, SceneNames.SocksAndShoesGroup, SceneNames.AccessoriesGroup, SceneNames.BackgroundAndPetGroup];

    /// <summary>The 20 lock arrays whose items 0 to 9 a new record unlocks, in the order it unlocks them.</summary>
    public static readonly string[] CloseClothesOrder =
    [
        "isclockhair", "isclockcoat", "isclocktrouser", "isclocksock", "isclockshoe", "isclockeye", "isclockface",
        "isclockbackhair", "isclockunderwear", "isclockskirt", "isclocknecklace", "isclockshipin", "isclocktire",
        "isclockbag", "isclockeyebrow", "isclockcheek", "isclockbg", "isclockpet", "isclockfly", "isclockonepiece",
    ];

    public static WardrobeCategory ByKey(string key) =>
        Find(key) ?? throw new ArgumentException($"no wardrobe category \"{key}\"", nameof(key));

    /// <summary>The category of that key; null for a doll layer that is no category (the bib, the shadow).</summary>
    public static WardrobeCategory? Find(string key)
    {
        foreach (var category in All)
            if (category.Key == key) return category;
        return null;
    }

    /// <summary>The category whose choice the record keeps in that per-doll member.</summary>
    public static WardrobeCategory ByPerSlotMember(string member)
    {
        foreach (var category in All)
            if (category.PerSlotMember == member) return category;
        throw new ArgumentException($"no wardrobe category is stored in \"{member}\"", nameof(member));
    }

    static WardrobeCategory[] Pick(params string[] keys)
    {
        var picked = new WardrobeCategory[keys.Length];
        for (var i = 0; i < keys.Length; i++) picked[i] = ByKey(keys[i]);
        return picked;
    }
}
