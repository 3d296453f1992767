/*
 * Picks the top's cut; Cami and Frilly share UnderwearArt's default bodice.
 */
namespace PaperDoll.ContentGen.Doll;

public enum UnderTop { Cami, Tank, Bandeau, Sports, Swimsuit, Leotard, Frilly, Bikini, Slip, Halter, Nightie }
