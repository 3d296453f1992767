namespace PaperDoll.Engine.Rendering;

/// <summary>Which typeface a text is set in: the reading face, or the rounded display face of titles, buttons and banners.</summary>
public enum TextFace : byte { Text, Display }
