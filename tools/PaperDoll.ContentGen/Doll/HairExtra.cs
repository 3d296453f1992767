namespace PaperDoll.ContentGen.Doll;

/// <summary>Small features a front-hair style can add on top of its fringe and locks.</summary>
[Flags]
public enum HairExtra { None = 0, Ahoge = 1, HeartClip = 2, StarClip = 4, TwinRoots = 8, Buns = 16 }
