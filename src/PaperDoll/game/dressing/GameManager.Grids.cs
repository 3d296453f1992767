using System.Collections;
using PaperDoll.Engine;
using PaperDoll.Engine.UI;

#nullable disable

// Building the item grids while the loading screen is up.
public partial class GameManager
{
    const string ItemButtonTemplate = "Button/ClothesBtn";
    const string BackgroundButtonTemplate = "Button/bgBtn";

    public void CreateAllClotheBtn() => StartRoutine(CreateAllClothesBtn());

    /// <summary>One grid every 0.1 s so the loading bar keeps moving while the atlases load.</summary>
    public IEnumerator CreateAllClothesBtn()
    {
        var grids = new (List<Sprite> sprites, Func<Transform> pos, string atlas, List<SceneObject> btns)[]
        {
            (beforhairs, () => beforhairPos, "Atlas/beforhair/beforhair", beforhairButtonList),
            (backhairs, () => backhairPos, "Atlas/backhair/backhair", backhairButtonList),
            (eyes, () => eyePos, "Atlas/eye/eye", eyeButtonList),
            (faces, () => facePos, "Atlas/face/face", faceButtonList),
            (coats, () => coatPos, "Atlas/coat/coat", coatButtonList),
            (bodys, () => bodyPos, "Atlas/body/body", bodyButtonList),
            (underwears, () => underwearPos, "Atlas/underwear/underwear", underwearButtonList),
            (hands, () => handPos, "Atlas/hand/hand", handButtonList),
            (onepieces, () => onepiecePos, "Atlas/onepiece/onepiece", onepieceButtonList),
            // the skirt hands sit in their own grid but reset with the skirts
            (skirthands, () => skirthandPos, "Atlas/skirthand/skirthand", skirtButtonList),
            (socks, () => sockPos, "Atlas/sock/sock", sockButtonList),
            (shoes, () => shoePos, "Atlas/shoe/shoe", shoeButtonList),
            (trousers, () => trouserPos, "Atlas/trouser/trouser", trouserButtonList),
            (skirts, () => skirtPos, "Atlas/skirt/skirt", skirtButtonList),
            (tires, () => tirePos, "Atlas/tire/tire", tireButtonList),
            (shipins, () => shipinPos, "Atlas/shipin/shipin", shipinButtonList),
            (bags, () => bagPos, "Atlas/bag/bag", bagButtonList),
            (necklaces, () => necklacePos, "Atlas/necklace/necklace", necklaceButtonList),
            (cheeks, () => cheekPos, "Atlas/cheek/cheek", cheekButtonList),
            (eyebrows, () => eyebrowPos, "Atlas/eyebrow/eyebrow", eyebrowButtonList),
            (pets, () => petPos, "Atlas/pet/pet", petButtonList),
            (bgs, () => bgPos, "Atlas/bg/bg", bgButtonList),
            (flys, () => flyPos, "Atlas/fly/fly", flyButtonList),
        };
        foreach (var (sprites, pos, atlas, btns) in grids)
        {
            StartRoutine(CreateClothesBtn(sprites, pos(), atlas, btns));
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
            var icon = background ? btn.GetComponent<Image>() : btn.Transform.GetChild(0).SceneObject.GetComponent<Image>();
            icon.Sprite = atlas.GetSprite(btn.Name);
            btn.Transform.SetParent(pos, false);
            if (!ReferenceEquals(sprite, bodys)) btn.Transform.GetChild(0).SceneObject.GetComponent<Image>().SetNativeSize();
            btns.Add(btn);
        }
        loadi += 1;
    }

    public void ShowAllClock()
    {
        var b = ButtonManager.Instance;
        ShowClock(b.isclockbackhair, backhairPos);
        ShowClock(b.isclockbag, bagPos);
        ShowClock(b.isclockbgzs, bgzsPos);
        ShowClock(b.isclockcheek, cheekPos);
        ShowClock(b.isclockcoat, coatPos);
        ShowClock(b.isclockeye, eyePos);
        ShowClock(b.isclockeyebrow, eyebrowPos);
        ShowClock(b.isclockface, facePos);
        ShowClock(b.isclockfly, flyPos);
        ShowClock(b.isclockhair, beforhairPos);
        ShowClock(b.isclocknecklace, necklacePos);
        ShowClock(b.isclockonepiece, onepiecePos);
        ShowClock(b.isclockshipin, shipinPos);
        ShowClock(b.isclockshoe, shoePos);
        ShowClock(b.isclockskirt, skirtPos);
        ShowClock(b.isclocksock, sockPos);
        ShowClock(b.isclocktire, tirePos);
        ShowClock(b.isclocktrouser, trouserPos);
        ShowClock(b.isclockunderwear, underwearPos);
    }

    /// <summary>A button's place in its grid is its item index, so child k shows the lock of item k.</summary>
    public void ShowClock(bool[] list, Transform pos)
    {
        if (pos == null) return;
        for (var k = 0; k < pos.ChildCount && k < list.Length; k++)
        {
            var child = pos.GetChild(k);
            if (child.ChildCount < 2) continue;
            child.GetChild(1).SceneObject.SetActive(!list[k]);
        }
    }
}
