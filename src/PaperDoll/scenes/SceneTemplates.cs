/*
 * Maps template paths to the methods that build them, partly through the Register methods of other
 * template classes and partly here.
 */
using PaperDoll.Engine.Assets;

namespace PaperDoll.Scenes;

/// <summary>Registers every template the game loads by path.</summary>
public static class SceneTemplates
{
    public static void RegisterAll()
    {
        ItemButtonTemplates.Register();
        GalleryTemplates.Register();
        ClickEffectTemplate.Register();
        AlbumTemplates.Register();
        // Passes the build method itself, not a built screen. The paths below are literals, so a
        // changed one must also change wherever it is loaded.
        Templates.Register(GameUiTemplate.Path, GameUiTemplate.Build);
        Templates.Register("UIPrefabs/StartUI/StartUI", ScreenTemplates.StartScreen);
        Templates.Register("UIPrefabs/LoadUI/LoadUI", ScreenTemplates.LoadScreen);
        Templates.Register("UIPrefabs/Setting/Setting", PopoverTemplates.Settings);
        Templates.Register("UIPrefabs/ShopUI/ShopUI", ShopTemplate.Build);
        Templates.Register("UIPrefabs/UnfinishedUI/UnfinishedUI", PopoverTemplates.Unfinished);
    }
}
