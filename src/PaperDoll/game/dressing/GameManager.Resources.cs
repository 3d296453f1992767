using PaperDoll.Engine;

#nullable disable

// Loading the wardrobe at start.
public partial class GameManager
{
    /// <summary>The first skin tone; the arm layer starts in it.</summary>
    const string FirstSkinTone = "#FFF7EF";

    public void ReadResources()
    {
        beforhairs = Load("Beforhair");
        eyes = Load("Eyes");
        backhairs = Load("BackHair");
        faces = Load("Face");
        beforhairlights = Load("Beforhairlight");
        backhairlights = Load("BackHairlight");
        coats = Load("Coat");
        flys = Load("Fly");
        underwears = Load("Underwear");
        bodys = Load("Body");
        hands = Load("Hand");
        skirthands = Load("SkirtHand");
        onepieces = Load("onepiece");
        onepiecehands = Load("onepiecehand");
        socks = Load("Sock");
        shoes = Load("Shoe");
        trousers = Load("Trouser");
        skirts = Load("Skirt");
        tires = Load("Tire");
        shipins = Load("Shipin");
        bags = Load("Bag");
        necklaces = Load("Necklace");
        cheeks = Load("Cheek");
        eyebrows = Load("Eyebrow");
        bgs = Load("背景1");
        pets = Load("Pet");
        if (Color.TryParseHtml(FirstSkinTone, out var skin) && onepiecehand != null) onepiecehand.Color = skin;
    }

    static List<Sprite> Load(string folder) => new(Resources.LoadAll<Sprite>(folder));
}
