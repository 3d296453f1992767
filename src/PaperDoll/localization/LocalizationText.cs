using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;

namespace PaperDoll.Localization;

/// <summary>
/// A label that shows the text of its key in the current language, the key itself when the table has
/// none, and English when no installed font can draw the current language's words.
/// </summary>
public class LocalizationText : Text
{
    static readonly HashSet<string> reportedFontGaps = new(StringComparer.Ordinal);
    readonly Action listener;
    string m_KeyString = "";

    public LocalizationText() => listener = OnLocalLize;

    public string keyString
    {
        get => m_KeyString;
        set
        {
            m_KeyString = (value ?? "").Trim();
            OnLocalLize();
        }
    }

    /// <summary>Values for the text's {0}, {1}... (a file's path, a number), put in after the lookup in every language.</summary>
    public string[] arguments { get; set; } = [];

    /// <summary>Looks the key up again and shows the result.</summary>
    public void OnLocalLize()
    {
        if (m_KeyString.Length > 0) base.Content = Fill(Resolve());
    }

    // plain replacement: a translation with a stray brace still shows, where string.Format would throw
    string Fill(string text)
    {
        for (var k = 0; k < arguments.Length; k++) text = text.Replace("{" + k + "}", arguments[k]);
        return text;
    }

    /// <summary>The words shown; reading them looks the key up again, as a redraw does.</summary>
    public override string Content
    {
        get
        {
            OnLocalLize();
            return base.Content;
        }
        set => base.Content = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_KeyString = m_KeyString.Trim();
        LocalizationMgr.OnLocalLize.Add(listener);
        OnLocalLize();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LocalizationMgr.OnLocalLize.Remove(listener);
    }

    string Resolve()
    {
        var shown = LocalizationMgr.GetString(m_KeyString) ?? m_KeyString;
        if (shown.Length == 0 || GameLoop.CurrentOrNull?.TextMeasurer is not { } measurer || measurer.CanRender(shown)) return shown;
        var language = LocalizationMgr.GetCurrentLanguageName();
        if (reportedFontGaps.Add(language))
            Log.Warning($"no installed font can draw the texts of {language}; showing English instead");
        return LocalizationMgr.Peek(nameof(LanguageName.c_english), m_KeyString) ?? m_KeyString;
    }
}
