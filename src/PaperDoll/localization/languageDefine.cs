namespace PaperDoll.Localization;

/// <summary>One row of the language table: a text key and its text in each language ("" when the file omits it).</summary>
public sealed class languageDefine
{
    public string ID = "";
    public string c_english = "";
    public string c_portuguese = "";
    public string c_russian = "";
    public string c_spanish = "";
    public string c_chs = "";
    public string c_cht = "";
    public string c_japanese = "";
    public string c_korean = "";
    public string c_thai = "";
    public string c_vietnamese = "";
    public string c_indonesia = "";
    public string c_french = "";
    public string c_german = "";

    /// <summary>Stores field <paramref name="index"/> (0 is the key), in the order the table file numbers them.</summary>
    public void Set(int index, string value)
    {
        switch (index)
        {
            case 0: ID = value; break;
            case 1: c_english = value; break;
            case 2: c_portuguese = value; break;
            case 3: c_russian = value; break;
            case 4: c_spanish = value; break;
            case 5: c_chs = value; break;
            case 6: c_cht = value; break;
            case 7: c_japanese = value; break;
            case 8: c_korean = value; break;
            case 9: c_thai = value; break;
            case 10: c_vietnamese = value; break;
            case 11: c_indonesia = value; break;
            case 12: c_french = value; break;
            case 13: c_german = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }
}
