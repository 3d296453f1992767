using System.Collections;
using PaperDoll.Data;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Scenes;

namespace PaperDoll.Dressing;


// Building the item grids while the loading screen is up.
public partial class GameManager
{
    const string ItemButtonTemplate = "Button/ClothesBtn";
    const string BackgroundButtonTemplate = "Button/bgBtn";

    public void CreateAllClotheBtn() => StartRoutine(CreateAllClothesBtn());

    /// <summary>One grid every 0.1 s so the loading bar keeps moving while the atlases load.</summary>
    public IEnumerator CreateAllClothesBtn()
    {
        foreach (var c in WardrobeCategories.GridBuildOrder)
        {
            StartRoutine(CreateClothesBtn(c.Sprites(this), c.GridParent!(this), c.AtlasPath!, c.Buttons!(this)));
            yield return new WaitSeconds(0.1f);
        }
        ShowAllClock();
    }

    public IEnumerator CreateClothesBtn(List<Sprite> sprite, Transform pos, string weizhi, List<SceneObject> btns)
    {
        yield return null;
        var request = Resources.LoadAsync<SpriteAtlas>(weizhi);
        yield return request;
        var atlas = request.Asset as SpriteAtlas;
        if (atlas == null || pos == null)
        {
            // counted all the same, or the loading screen would wait for this grid for ever
            Log.Error($"item grid not built: {(atlas == null ? "no icon atlas at " + weizhi : "no grid parent for " + weizhi)}");
            loadi += 1;
            yield break;
        }
        var background = ReferenceEquals(sprite, bgs);
        var count = Math.Min(atlas.SpriteCount, sprite.Count);
        if (count < atlas.SpriteCount) Log.Warning($"{weizhi}: {atlas.SpriteCount} icons but {sprite.Count} sprites; buttons only for the sprites");
        for (var k = 0; k < count; k++)
        {
            var btn = Resources.Load<Template>(background ? BackgroundButtonTemplate : ItemButtonTemplate)!.Instantiate();
            btn.Name = sprite[k].Name;
            var parts = btn.GetComponent<ItemButtonParts>()!;
            parts.Icon.Sprite = atlas.GetSprite(btn.Name);
            btn.Transform.SetParent(pos, false);
            // a background button sizes its frame; the body tones keep their round swatch
            if (!ReferenceEquals(sprite, bodys)) (background ? parts.Frame : parts.Icon).SetNativeSize();
            btns.Add(btn);
        }
        loadi += 1;
    }

    /// <summary>Shows the padlocks of every grid that has them; also after a reward unlocks an item.</summary>
    public void ShowAllClock()
    {
        var b = ButtonManager.Instance;
        foreach (var c in WardrobeCategories.ShowAllClockOrder) ShowClock(c.Locks!(b), c.GridParent!(this));
    }

    /// <summary>A button's place in its grid is its item index, so child k shows the lock of item k.</summary>
    public void ShowClock(bool[] list, Transform pos)
    {
        if (pos == null || list == null) return;
        for (var k = 0; k < pos.ChildCount && k < list.Length; k++)
            pos.GetChild(k).SceneObject.GetComponent<ItemButtonParts>()?.Lock?.SetActive(!list[k]);
    }
}
