using System.Globalization;
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.Localization;

namespace PaperDoll.UI.Screens;

/// <summary>
/// One photo large over the dimmed screen: arrows (and the Left and Right keys) step to the newer and the
/// older photo, Delete (button or key) asks first and then throws the file away (to the desktop's trash
/// where there is one), and "Open folder" shows the photos in the file manager.
/// </summary>
public class AlbumViewer : Component
{
    public static AlbumViewer? instance;

    /// <summary>The largest a photo is shown at, in design pixels.</summary>
    public const int ShownWidth = 1500, ShownHeight = 844;

    public Image picture = null!;
    public SceneObject unreadable = null!;
    public LocalizationText count = null!;
    public Text fileName = null!;
    public SceneObject confirm = null!;
    public LocalizationText confirmMessage = null!;

    int index = -1;

    public bool IsOpen => Transform.LocalScale != Vector3.Zero;

    bool Asking => confirm.Transform.LocalScale != Vector3.Zero;

    /// <summary>The number of the photo shown; 0 when none is.</summary>
    public int Showing => IsOpen && index >= 0 && index < Photos.Count ? Photos[index].Number : 0;

    static IReadOnlyList<AlbumPhoto> Photos => AlbumStrip.instance?.Photos ?? [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Open(int number)
    {
        var at = Photos.ToList().FindIndex(p => p.Number == number);
        if (at < 0) return;
        // a message left from the shutter would sit over the photo
        GalleryNotice.Hide();
        Transform.LocalScale = Vector3.One;
        ShowAt(at);
    }

    public void Close()
    {
        PageSwitch.Hide(confirm);
        Transform.LocalScale = Vector3.Zero;
        index = -1;
        picture.Sprite = null;
        picture.Enabled = false;
    }

    /// <summary>The next photo towards the older (+1) or the newer (-1) end; at an end it stays.</summary>
    public void Step(int by)
    {
        if (!IsOpen || Photos.Count == 0) return;
        ShowAt(Math.Clamp(index + by, 0, Photos.Count - 1));
    }

    public void AskDelete()
    {
        if (!IsOpen || Showing == 0) return;
        confirmMessage.arguments = [Photos[index].FileName];
        confirmMessage.keyString = DesktopShell.Current.Trash != null ? "album_delete_to_trash" : "album_delete_for_good";
        PageSwitch.Show(confirm);
    }

    public void CancelDelete() => PageSwitch.Hide(confirm);

    /// <summary>Throws the photo shown away and shows the one that took its place; the last one gone closes the view.</summary>
    public void Delete()
    {
        PageSwitch.Hide(confirm);
        if (!IsOpen || Showing == 0) return;
        var photo = Photos[index];
        var outcome = DesktopShell.Current.Discard(photo.Path);
        GalleryNotice.Show(outcome switch
        {
            TrashOutcome.Trashed => "album_trashed",
            TrashOutcome.Removed => "album_removed",
            _ => "album_delete_failed",
        });
        AlbumStrip.instance?.Refresh();
        if (Photos.Count == 0) Close();
        else ShowAt(Math.Min(index, Photos.Count - 1));
    }

    protected override void Update()
    {
        if (!IsOpen || Asking) return;
        var input = Scene.Loop.Input;
        for (var n = input.KeyPresses(Key.Left); n > 0; n--) Step(-1);
        for (var n = input.KeyPresses(Key.Right); n > 0; n--) Step(1);
        if (input.GetKeyDown(Key.Delete)) AskDelete();
    }

    void ShowAt(int at)
    {
        index = at;
        var photo = Photos[at];
        count.arguments = [(at + 1).ToString(CultureInfo.CurrentCulture), Photos.Count.ToString(CultureInfo.CurrentCulture)];
        count.keyString = "album_count";
        fileName.Content = photo.FileName;
        unreadable.Transform.LocalScale = Vector3.Zero;
        // the last photo's picture goes at once: a slow file must not show under another's name
        picture.Enabled = false;
        AlbumPictures.Request(photo.Path, ShownWidth, ShownHeight, sprite =>
        {
            // stepped on meanwhile, or closed
            if (Showing != photo.Number) return;
            picture.Sprite = sprite;
            picture.Enabled = sprite != null;
            unreadable.Transform.LocalScale = sprite == null ? Vector3.One : Vector3.Zero;
        });
    }
}
