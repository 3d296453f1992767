namespace PaperDoll.ContentGen.Doll;

/// <summary>The doll's picture layers; <see cref="LayerOrder"/> gives the order they are drawn in.</summary>
public enum DollLayer
{
    Shadow, Fly, BackHair, BackHairLight, Body, Underwear, Sock, Shoe, Trouser, Skirt, OnePiece, Coat, TrouserBib, Hand,
    SkirtHand, Arm, Necklace, Bag, Face, Cheek, Eyes, Eyebrow, FrontHair, FrontHairLight, Tire, Shipin, Pet,
}
