using System.Globalization;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>
/// The album in photo mode: a scrolling strip of the latest photos' thumbnails, the newest at the top, each
/// named with its photo's number; a tap shows that photo large. It is filled again whenever photo mode opens,
/// a photo is written or one is thrown away.
/// </summary>
public class AlbumStrip : Component
{
    public static AlbumStrip? instance;

    public const string CellPath = "Button/AlbumThumb";

    /// <summary>The size a thumbnail is made at: a 16:9 photo fills its cell.</summary>
    public const int ThumbWidth = 256, ThumbHeight = 144;

    /// <summary>Shown while there is no photo.</summary>
    public SceneObject empty = null!;

    List<AlbumPhoto> photos = new();

    /// <summary>The photos shown, newest first.</summary>
    public IReadOnlyList<AlbumPhoto> Photos => photos;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Refresh()
    {
        photos = PhotoAlbum.List(AppPlatform.DataFolder);
        empty.Transform.LocalScale = photos.Count == 0 ? System.Numerics.Vector3.One : System.Numerics.Vector3.Zero;
        var list = Transform;
        Template? template = null;
        for (var k = 0; k < photos.Count; k++)
        {
            SceneObject cell;
            if (k < list.ChildCount) cell = list.GetChild(k).SceneObject;
            else
            {
                template ??= Resources.Load<Template>(CellPath);
                cell = template!.Instantiate();
                cell.Transform.SetParent(list, false);
            }
            Show(cell, photos[k]);
        }
        for (var k = list.ChildCount - 1; k >= photos.Count; k--)
        {
            var old = list.GetChild(k).SceneObject;
            old.Transform.SetParent(null, false);
            old.Destroy();
        }
    }

    static void Show(SceneObject cell, AlbumPhoto photo)
    {
        var name = photo.Number.ToString(CultureInfo.InvariantCulture);
        var picture = cell.Transform.Find("Picture")!.SceneObject.GetComponent<Image>()!;
        var unreadable = cell.Transform.Find("Unreadable")!.SceneObject;
        if (cell.Name == name && picture.Sprite != null) return;
        cell.Name = name;
        picture.Sprite = null;
        picture.Enabled = false;
        unreadable.Transform.LocalScale = System.Numerics.Vector3.Zero;
        AlbumPictures.Request(photo.Path, ThumbWidth, ThumbHeight, sprite =>
        {
            // the cell may show another photo by now, or be gone with its strip
            if (cell.IsDestroyed || cell.Name != name) return;
            picture.Sprite = sprite;
            picture.Enabled = sprite != null;
            unreadable.Transform.LocalScale = sprite == null ? System.Numerics.Vector3.One : System.Numerics.Vector3.Zero;
        });
    }
}
