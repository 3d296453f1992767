/*
 * Lists the necklines Garment.Bodice cuts; Round takes its default branch.
 */
namespace PaperDoll.ContentGen.Doll;

public enum Neckline { Round, Vee, Square, High, Wide, Straps, Halter, OffShoulder, Tube }
