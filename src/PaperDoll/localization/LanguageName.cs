namespace PaperDoll.Localization;

/// <summary>The game's languages; a member's name is also its dictionary name and its column in the table.</summary>
public enum LanguageName
{
    c_english = 0,
    c_chs = 1,
    c_cht = 2,
    c_japanese = 3,
    c_korean = 4,
    c_thai = 5,
    c_vietnamese = 6,
    c_indonesia = 7,
    c_spanish = 8,
    c_portuguese = 9,
    c_french = 10,
    c_russian = 11,
    c_german = 12,
}
