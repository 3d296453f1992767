/*
 * Names the shoe shapes that a ShoeStyle can ask for.
 */
namespace PaperDoll.ContentGen.Doll;

public enum ShoeKind { Sneaker, MaryJane, Boot, RainBoot, Sandal, Slipper, Flat, Loafer, Platform, HighTop, Clog, Ballet, Heel, AnkleBoot }
