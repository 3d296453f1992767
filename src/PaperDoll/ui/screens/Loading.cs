using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;


/// <summary>The loading bar; closes the loading screen once, when every item grid is built.</summary>
public class Loading : Component
{
    /// <summary>One step of the bar per finished grid.</summary>
    const float StepPerGrid = 0.05f;

    /// <summary>Item grids there are to build.</summary>
    static readonly int GridCount = WardrobeCategories.GridBuildOrder.Length;

    public Image loading = null!;
    public bool loadover;

    protected override void Update()
    {
        loading.FillAmount = GameManager.loadi * StepPerGrid;
        Log.Info($"loading {GameManager.loadi}");
        if (GameManager.loadi > GridCount - 1 && !loadover)
        {
            SceneSingleton<UIManager>.Instance.HideWindow<LoadingUI>(true, null);
            loadover = true;
        }
    }
}
