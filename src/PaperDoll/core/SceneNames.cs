namespace PaperDoll.Core;

/// <summary>
/// The names of the scene objects that code finds by name or that several places share: the only place
/// they are written. The scene and its templates name their objects with these, and every lookup uses them.
/// </summary>
public static class SceneNames
{
    /// <summary>The main page: the gallery and the main page's buttons.</summary>
    public const string MainPage = "主页";

    /// <summary>The dressing room's first menu, its category tabs.</summary>
    public const string FirstMenu = "一级菜单";

    /// <summary>The dressing room's second menu, one category's item list.</summary>
    public const string SecondMenu = "二级菜单";

    public const string SavePage = "保存页";
    public const string ClearConfirmPage = "清空确认页";

    /// <summary>The settings button.</summary>
    public const string Settings = "设置";

    /// <summary>The main page's button that clears the stage.</summary>
    public const string MainPageDelete = "主页删除";

    /// <summary>The background button; also the word the background tab's name holds.</summary>
    public const string BackgroundButton = "背景按钮";

    /// <summary>The button that brings the menus back after the full view.</summary>
    public const string Shrink = "缩小";

    public const string FullView = "全屏";
    public const string PhotoButton = "拍照";
    public const string ShopButton = "商城";

    /// <summary>The shop button's white backing.</summary>
    public const string ShopBacking = "商城透明白底";

    /// <summary>The dressing room's clear buttons, on the item lists and on the tabs.</summary>
    public const string SecondMenuDelete = "二级删除";
    public const string FirstMenuDelete = "一级删除";

    public const string PhotoPanel = "拍照Plane";

    /// <summary>The stage buttons the pages share.</summary>
    public const string CommonButtons = "公用btn";

    /// <summary>The doll on the stage; also the name of every copy placed from the gallery.</summary>
    public const string People = "People";

    /// <summary>Parent of the dolls placed from the gallery.</summary>
    public const string PeopleHolder = "PeopleHolder";

    /// <summary>Carrier of the stage's drag handler.</summary>
    public const string Manager = "Manager";

    /// <summary>The first menu's sliding holder of the tabs.</summary>
    public const string ButtonHolder = "ButtonHolder";

    /// <summary>The item lists' back button.</summary>
    public const string BackBtn = "BackBtn";

    /// <summary>The dressing room's return to the main page.</summary>
    public const string BackToMain = "BackToMain";

    /// <summary>The gallery's container of cards, and the scroll view that holds it.</summary>
    public const string PlayerPos = "PlayerPos";
    public const string PlayerBtnHolder = "PlayerBtnHolder";

    /// <summary>The background picture behind the stage.</summary>
    public const string Background = "BG";

    /// <summary>The game screen's touch-catching collider.</summary>
    public const string GameUICollider = "GameUICollider";

    public const string UICamera = "UICamera";

    /// <summary>The game screen's canvas, where a tap on a doll sparkles.</summary>
    public const string Canvas = "Canvas";

    /// <summary>The groups of the wardrobe menu, top to bottom.</summary>
    public const string HeadGroup = "头father";
    public const string MakeUpGroup = "妆容father";
    public const string BodyGroup = "身体father";
    public const string LowerBodyGroup = "下半身father";
    public const string SocksAndShoesGroup = "袜子/鞋father";
    public const string AccessoriesGroup = "饰品father";
    public const string BackgroundAndPetGroup = "背景/宠物father";
}
