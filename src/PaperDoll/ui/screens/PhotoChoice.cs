using PaperDoll.Core;

namespace PaperDoll.UI.Screens;

/// <summary>
/// One of photo mode's choices, kept in settings.json under <see cref="Key"/>: its values in the order a
/// tap steps through them, each with the text key its button shows. A missing or unknown value is the first.
/// </summary>
public sealed record PhotoChoice(string Key, (string Value, string Text)[] Values)
{
    public static readonly PhotoChoice Size = new("photoSize",
        [("window", "export_size_window"), ("1920x1080", "export_size_hd"), ("3840x2160", "export_size_4k")]);

    public static readonly PhotoChoice Background = new("photoBackground", [("room", "export_bg_room"), ("transparent", "export_bg_transparent")]);

    public static readonly PhotoChoice Framing = new("photoFraming", [("whole", "export_frame_whole"), ("dolls", "export_frame_dolls")]);

    public static readonly PhotoChoice[] All = [Size, Background, Framing];

    public static PhotoChoice? ByKey(string key) => Array.Find(All, c => c.Key == key);

    int Index
    {
        get
        {
            var value = GameSettings.Current.GetString(Key);
            var at = Array.FindIndex(Values, v => v.Value == value);
            return at < 0 ? 0 : at;
        }
    }

    public string Value => Values[Index].Value;

    public string Text => Values[Index].Text;

    /// <summary>The next value (after the last, the first again), kept at once.</summary>
    public void Step() => GameSettings.Current.Set(Key, Values[(Index + 1) % Values.Length].Value);
}
