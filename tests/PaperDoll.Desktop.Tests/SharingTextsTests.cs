/*
 * Plays to the main page once, then for each language puts every row of Texts into its label in
 * the live scene and compares the laid-out lines with the label's rectangle. Misfits gathers the
 * failures of one language, and the test asserts only after the last language, so a single run
 * reports them all. The chosen language and the host's BuildFrame outlive the test in the shared
 * window, so both are put back even when it fails.
 */
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Core;
using PaperDoll.Gallery;
using PaperDoll.Localization;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The words of doll codes, the album and photo mode's choices in each of the thirteen languages, measured
/// with the real fonts where the game shows them: each fits its place, shrunk no further than its label allows,
/// with the longest values they carry (a code, a folder, a file name).
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SharingTextsTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    // the code of a doll named with 24 letters: about as long as codes get
    const string Code = "1C6ZK-MT0CE-FDVAG-YFQ5D-6BMEH-5M226-3QSA8-MCCXY-ABCDE-FGHJK-MNPQR-STVW";
    const string Photo = "/home/someone/.local/share/paper-doll-studio/128.png";
    const string Folder = "/home/someone/.local/share/paper-doll-studio";

    /// <summary>
    /// Place is an optional marker followed by a path: '+' shows the notice with its folder button,
    /// '*' shows it long, and no marker shows it short. The part before the first '/' is looked up
    /// in the whole scene and the rest beneath that object, so a place needs at least one '/'. A
    /// label that carries several messages has a row for each.
    /// </summary>
    static readonly (string Place, string Key, string[] Arguments)[] Texts =
    [
        ("*GalleryNotice/Text", "share_copied", [Code]),
        ("*GalleryNotice/Text", "share_copy_failed", [Code]),
        ("GalleryNotice/Text", "share_added", ["Abcdefghijklmnopqrstuvwx"]),
        ("GalleryNotice/Text", "share_added_locked", ["Juniper"]),
        ("*GalleryNotice/Text", "share_locked_badge", []),
        ("GalleryNotice/Text", "album_trashed", []),
        ("GalleryNotice/Text", "album_removed", []),
        ("GalleryNotice/Text", "album_delete_failed", []),
        ("+GalleryNotice/Text", "photo_saved", [Photo]),
        ("+GalleryNotice/Text", "export_no_dolls", []),
        ("*GalleryNotice/Text", "album_no_file_manager", [Folder]),
        ("PasteCodePage/Panel/Title", "share_paste_title", []),
        ("PasteCodePage/Panel/CodeField/Placeholder", "share_paste_hint", []),
        ("PasteCodePage/Panel/PasteAdd/Text", "share_add", []),
        ("PasteCodePage/Panel/Message", "share_found", []),
        ("PasteCodePage/Panel/Message", "share_clipboard_empty", []),
        ("PasteCodePage/Panel/Message", "share_clipboard_foreign", []),
        ("PasteCodePage/Panel/Message", "share_field_empty", []),
        ("PasteCodePage/Panel/Message", "share_not_a_code", []),
        ("PasteCodePage/Panel/Message", "share_damaged", []),
        ("PasteCodePage/Panel/Message", "share_newer", []),
        ("PasteCodePage/Panel/Message", "share_unknown_item", []),
        ("PasteCodePage/Panel/Message", "main_gallery_full", []),
        ("拍照Plane/AlbumPanel/Title", "album_title", []),
        ("拍照Plane/AlbumPanel/AlbumEmpty", "album_empty", []),
        ("AlbumViewer/Count", "album_count", ["60", "60"]),
        ("AlbumViewer/Unreadable", "album_unreadable", []),
        ("AlbumViewer/AlbumDelete/Text", "album_delete_confirm", []),
        ("AlbumViewer/AlbumViewerFolder/Text", "album_open_folder", []),
        ("AlbumDeleteConfirm/Panel/Title", "album_delete_title", []),
        ("AlbumDeleteConfirm/Panel/Message", "album_delete_to_trash", ["128.png"]),
        ("AlbumDeleteConfirm/Panel/Message", "album_delete_for_good", ["128.png"]),
        ("AlbumDeleteConfirm/Panel/AlbumDeleteYes/Text", "album_delete_confirm", []),
        ("拍照Plane/PhotoChoices/photoSizeTitle", "export_size", []),
        ("拍照Plane/PhotoChoices/photoBackgroundTitle", "export_background", []),
        ("拍照Plane/PhotoChoices/photoFramingTitle", "export_framing", []),
        ("拍照Plane/PhotoChoices/photoSize/Text", "export_size_window", []),
        ("拍照Plane/PhotoChoices/photoSize/Text", "export_size_hd", []),
        ("拍照Plane/PhotoChoices/photoSize/Text", "export_size_4k", []),
        ("拍照Plane/PhotoChoices/photoBackground/Text", "export_bg_room", []),
        ("拍照Plane/PhotoChoices/photoBackground/Text", "export_bg_transparent", []),
        ("拍照Plane/PhotoChoices/photoFraming/Text", "export_frame_whole", []),
        ("拍照Plane/PhotoChoices/photoFraming/Text", "export_frame_dolls", []),
    ];

    [WindowFact]
    public void Every_text_of_codes_the_album_and_the_photo_choices_fits_in_every_language()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-sharing-texts-").FullName;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try
        {
            StartupWalkTests.PlayToMainPage(walk, data);
            var misfits = new List<string>();
            foreach (var language in Enum.GetValues<LanguageName>())
                misfits.AddRange(window.Run(h => Misfits(h, language)));
            // Joined by hand so that the failure message gives each misfit a line of its own.
            Assert.True(misfits.Count == 0, string.Join("\n", misfits));
        }
        finally
        {
            window.Run(h =>
            {
                LanguageChoice.Choose(LanguageName.c_english);
                h.BuildFrame = fixtureFrame;
                return 0;
            });
        }
    }

    static List<string> Misfits(PaperDoll.Engine.Desktop.Hosting.DesktopHost h, LanguageName language)
    {
        // Comes before any label is filled, so that the keys are looked up in this language.
        LanguageChoice.Choose(language);
        var scene = h.Loop.Scene;
        var misfits = new List<string>();
        foreach (var (place, key, arguments) in Texts)
        {
            var path = place.TrimStart('+', '*');
            // "*GalleryNotice/Text" has lost its marker by now and splits into the root
            // "GalleryNotice" and the child path "Text". A renamed object stops the test with an
            // exception here or on the next line instead of passing unmeasured.
            var root = path[..path.IndexOf('/')];
            var label = scene.Find(root)!.Transform.Find(path[(root.Length + 1)..])!.SceneObject.GetComponent<LocalizationText>()!;
            if (root == "GalleryNotice")
            {
                // as the game shows each: with the folder button, long (over two lines when needed), or short
                if (place[0] == '+') GalleryNotice.ShowWithFolder(key, arguments);
                else if (place[0] == '*') GalleryNotice.ShowLong(key, arguments);
                else GalleryNotice.Show(key, arguments);
            }
            // The pages are not opened for this: their labels are filled and measured where they
            // stand. The notice's label is filled the same way, after the call above has given it
            // its form.
            label.arguments = arguments;
            label.keyString = key;
            var rect = ((RectTransform)label.Transform).Rect;
            var measure = h.Text;
            // The size is the one the label settled on after shrinking, so a misfit means that
            // shrinking was not enough. line is the step from one line to the next, spacing
            // included.
            float size = label.DrawnFontSize, line = measure.Measure("", size).Y * label.LineSpacing;
            bool wide = label.Lines.Any(l => l.Width > rect.Width + 0.5f);
            bool tall = (label.Lines.Count - 1) * line + measure.Measure("", size).Y > rect.Height + 0.5f;
            if (wide || tall) misfits.Add($"{language} {path}: \"{label.Content}\" at {size:F0} px in {rect.Width:F0} x {rect.Height:F0}");
        }
        // The last row's notice would otherwise still be up when the next language begins.
        GalleryNotice.Hide();
        return misfits;
    }
}
