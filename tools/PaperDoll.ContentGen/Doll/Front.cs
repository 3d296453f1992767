/*
 * Names the kinds of garment front; None is the zero default.
 */
namespace PaperDoll.ContentGen.Doll;

public enum Front { None, Buttons, Zip, Open, Double, Placket, Laces }
