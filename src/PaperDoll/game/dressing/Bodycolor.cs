using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Dressing;


/// <summary>The skin tone: the body item's index picks the tint of the arm layer; the body sprite carries its own tone.</summary>
public class Bodycolor : Component
{
    public static Bodycolor? instance;

    /// <summary>By body item index; index 7 and every index past the palette give the last tone.</summary>
    public static readonly Color[] Palette = HairColor.Parse(
        "#FFF7EF", "#FFF1E9", "#FDEDED", "#FAEAE2", "#EED5CD", "#E0BFB7", "#FFC6A5", "#FFD3BA");

    public static Color ByIndex(int i) => (uint)i < (uint)Palette.Length ? Palette[i] : Palette[^1];

    protected override void Awake() => instance = this;

    public void SelectBody(int i)
    {
        var arms = GameManager.Instance.onepiecehand;
        if (arms != null) arms.Color = ByIndex(i);
    }
}
