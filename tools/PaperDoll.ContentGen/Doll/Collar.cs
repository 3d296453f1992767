/*
 * Names the collar choices for a garment, including none.
 */
namespace PaperDoll.ContentGen.Doll;

public enum Collar { None, PeterPan, Sailor, Shirt, Lapel, Hood, Frill, Fur }
