namespace PaperDoll.ContentGen.Doll;

public enum FringeKind { Blunt, Swept, Parted, Wispy, Curly, Spiky, Curtain, MShape, Open, SideSweep }
