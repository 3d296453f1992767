/*
 * Pairs the shop's child entries by position with the unlock flags held by ButtonManager. Start
 * collects the children once and shows their state; UpdateUI repeats only the second step, so it
 * can run again after a flag changes.
 */
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Scenes;

namespace PaperDoll.UI.Screens;


/// <summary>Shows, on each outfit-set entry of the shop, whether the set is locked or unlocked.</summary>
public class UpdateShopUI : Component
{
    public static UpdateShopUI? instance;

    public List<SceneObject> taozhuangList = new();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        for (var k = 0; k < Transform.ChildCount; k++) taozhuangList.Add(Transform.GetChild(k).SceneObject);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var unlocked = ButtonManager.Instance.isclocktaozhuang;
        // Stops at the shorter of the two lists, so surplus entries or flags are left alone.
        for (var s = 0; s < taozhuangList.Count && s < unlocked.Length; s++)
        {
            taozhuangList[s].GetComponent<ShopEntryParts>()?.ShowUnlocked(unlocked[s]);
        }
    }
}
