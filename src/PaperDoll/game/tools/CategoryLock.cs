using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Tools;

/// <summary>The small lock toggle on a category tab: locked, the dice leaves that category as it is.</summary>
public class CategoryLock : ButtonHandler
{
    public const string OpenSprite = "UI/tool_lock_open", ShutSprite = "UI/tool_lock_shut";

    /// <summary>The category of the tab it sits on.</summary>
    public string Key = "";

    WardrobeCategory? category;
    bool shownLocked;

    // the key is set after the component is added
    WardrobeCategory Category => category ??= WardrobeCategories.ByKey(Key);

    protected override void Awake()
    {
        base.Awake();
        Transform.LocalScale = Vector3.Zero;
    }

    public bool Locked => DiceLocks.instance?.IsLocked(Category) == true;

    protected override void Clicked() => DiceLocks.instance?.Toggle(Category);

    protected override void Update()
    {
        var locks = DiceLocks.instance;
        var shown = locks != null && locks.InUse;
        var scale = shown ? Vector3.One : Vector3.Zero;
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        if (!shown || Locked == shownLocked) return;
        shownLocked = Locked;
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = Resources.Load<Sprite>(shownLocked ? ShutSprite : OpenSprite);
    }
}
